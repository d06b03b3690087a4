/*
 * Copies poses from reference skeletons to follower skeletons through flat parallel arrays. Add
 * and Remove only edit the registration lists and set updateList; the next LateUpdate rebuilds the
 * arrays, then marks which pairs are active, reads the reference bones and writes the follower
 * bones. Entry i of transformAccessArray and of posingDanceFollowDataArray describes the same
 * follower bone, in the order of pairInfoList and of each pair's childTransformList, and
 * UpdateActivity counts on that order.
 */
namespace Zorvex;

/// <summary>
/// Makes many followers dance exactly as their reference figures do, with no animator of their own: late in
/// every frame it reads the local pose of every reference bone once, then writes it to every follower bone of
/// the same name. Arrays are rebuilt only when registrations change.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "reports 2 and 3: the microphone hand-over and the dancers who follow the host")]
public sealed class PosingDanceFollowManager : Component
{
    public const string HIPS_NAME = "Hips";

    private const int ListCapacity = 256;
    private const int BoneCapacity = 32;

    private static PosingDanceFollowManager? instance;

    /// <summary>
    /// A static field lasts as long as the process, so a callback that clears it is registered
    /// once, before the type is first used.
    /// </summary>
    static PosingDanceFollowManager() => StaticServices.Register(static () => instance = null);

    private readonly List<PairInfo> pairInfoList = new(ListCapacity);
    private readonly List<ParentInfo> parentInfoList = new(ListCapacity);
    private Node[] parentTransformAccessArray = Array.Empty<Node>();
    private Node?[] transformAccessArray = Array.Empty<Node?>();
    private ParentTransformData[] parentTransformDataArray = Array.Empty<ParentTransformData>();
    private PosingDanceFollowData[] posingDanceFollowDataArray = Array.Empty<PosingDanceFollowData>();
    /// <summary>
    /// Set by Add and Remove and cleared by LateUpdate, so several registrations in one frame cost
    /// a single rebuild.
    /// </summary>
    private bool updateList;

    /// <summary>
    /// Governs position only: XZONLY keeps the follower's own height and NONE its whole local
    /// position, while rotation is copied in all three cases.
    /// </summary>
    public enum PositionSyncType
    {
        ALL = 0,
        XZONLY = 1,
        NONE = 2,
    }

    /// <summary>The manager in use: the last one to wake, while it exists.</summary>
    public static PosingDanceFollowManager? Instance => instance.IsAlive() ? instance : null;

    public IReadOnlyList<PairInfo> PairInfoList => pairInfoList;

    public IReadOnlyList<ParentInfo> ParentInfoList => parentInfoList;

    /// <summary>Follower bones the last rebuild placed; 0 while no arrays exist.</summary>
    public int FollowBoneCount => posingDanceFollowDataArray.Length;

    /// <summary>Registers a follower of a reference figure; with the hips-only flag only the hips move in x and z.</summary>
    public void Add(Node? reference, Node? follower, bool syncPositionHipsOnly)
    {
        if (reference is null || follower is null)
        {
            return;
        }

        // Followers of one reference share its ParentInfo, so its bones are read once a frame
        // however many follow it.
        var parentIndex = parentInfoList.FindIndex(info => ReferenceEquals(info.parentObject, reference));
        var parent = parentIndex >= 0 ? parentInfoList[parentIndex] : new ParentInfo(reference);
        var pair = new PairInfo(follower, syncPositionHipsOnly);
        var followerBones = Bones(follower);
        foreach (var bone in Bones(reference))
        {
            foreach (var own in followerBones)
            {
                // Names alone are compared, not places in the tree, so a figure's bone names need
                // to be unique for a one-to-one match.
                if (own.Name == bone.Name)
                {
                    pair.childTransformList.Add(own);
                }
            }

            // The bone list is taken when the reference is first registered; later followers are
            // matched against that same list in Rebuild.
            if (parentIndex < 0)
            {
                parent.transformList.Add(bone);
            }
        }

        if (parentIndex < 0)
        {
            // Remove leaves parentInfoList alone, so an index stored in a pair stays valid.
            parentIndex = parentInfoList.Count;
            parentInfoList.Add(parent);
        }

        pair.parentIndex = parentIndex;
        pairInfoList.Add(pair);
        updateList = true;
    }

    /// <summary>
    /// Drops the follower's pairs with whatever reference; its bones stay in the last pose written.
    /// Null matches nothing, since Add refuses null followers.
    /// </summary>
    public void Remove(Node? follower)
    {
        if (pairInfoList.RemoveAll(pair => ReferenceEquals(pair.childObject, follower)) > 0)
        {
            updateList = true;
        }
    }

    protected override void Awake() => instance = this;

    protected override void LateUpdate()
    {
        if (updateList)
        {
            Rebuild();
            updateList = false;
        }

        if (pairInfoList.Count == 0 || posingDanceFollowDataArray.Length == 0)
        {
            return;
        }

        // Activity comes first so that a follower switched on this frame moves this frame. All
        // reading precedes all writing, so a reference that is itself a follower passes on the
        // pose it had before this frame's writes.
        UpdateActivity();
        Copy();
        Follow();
    }

    /// <summary>
    /// The root itself is left out, so a follower keeps its own place on the stage while its bones
    /// copy the reference.
    /// </summary>
    private List<Node> Bones(Node root)
    {
        var list = new List<Node>(BoneCapacity);
        Collect(root, list, includeSelf: false);
        return list;
    }

    /// <summary>
    /// Goes depth first, parents before children; a child that is switched off cuts off its whole
    /// branch.
    /// </summary>
    private static void Collect(Node node, List<Node> list, bool includeSelf)
    {
        if (includeSelf)
        {
            list.Add(node);
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                Collect(child, list, includeSelf: true);
            }
        }
    }

    private void Rebuild()
    {
        // Emptied before the early return, so removing the last follower leaves no stale entries
        // behind.
        parentTransformAccessArray = Array.Empty<Node>();
        transformAccessArray = Array.Empty<Node?>();
        parentTransformDataArray = Array.Empty<ParentTransformData>();
        posingDanceFollowDataArray = Array.Empty<PosingDanceFollowData>();
        if (parentInfoList.Count == 0 || pairInfoList.Count == 0)
        {
            return;
        }

        // Start of each reference's bones in the joined array: with 20 and 30 bones the offsets
        // are 0 and 20, and bone 5 of the second sits at 25.
        var offsets = new int[parentInfoList.Count];
        var references = new List<Node>();
        for (var p = 0; p < parentInfoList.Count; p++)
        {
            offsets[p] = references.Count;
            references.AddRange(parentInfoList[p].transformList);
        }

        var followers = new List<Node?>();
        var data = new List<PosingDanceFollowData>();
        foreach (var pair in pairInfoList)
        {
            var parent = parentInfoList[pair.parentIndex];
            foreach (var bone in pair.childTransformList)
            {
                // Gives -1 when the reference's stored list lacks the name, as when that bone was
                // still switched off at the first registration.
                var local = parent.transformList.FindIndex(reference => reference.Name == bone.Name);
                var sync = !pair.syncPositionHipsOnly ? PositionSyncType.ALL
                    : bone.Name == HIPS_NAME ? PositionSyncType.XZONLY : PositionSyncType.NONE;
                // Here parentIndex receives the bone offset, not the index into parentInfoList
                // that PairInfo holds. Weight 1 makes Follow copy instead of blend.
                data.Add(new PosingDanceFollowData(1f, offsets[pair.parentIndex], local, sync, false));
                // An unmatched bone still takes up an entry, so that UpdateActivity can step by
                // childTransformList.Count.
                followers.Add(local < 0 ? null : bone);
            }

            // Must agree with the entries just made disabled; left true, it would hide the change
            // from UpdateActivity and the pair would stay still.
            pair.prevActive = false;
        }

        parentTransformAccessArray = references.ToArray();
        parentTransformDataArray = new ParentTransformData[references.Count];
        transformAccessArray = followers.ToArray();
        posingDanceFollowDataArray = data.ToArray();
    }

    /// <summary>
    /// Entries are walked pair by pair: pairs of 3 and 4 bones own entries 0 to 2 and 3 to 6. Flags
    /// are rewritten only when a pair's activity changes, but the position advances regardless.
    /// </summary>
    private void UpdateActivity()
    {
        var entry = 0;
        foreach (var pair in pairInfoList)
        {
            var count = pair.childTransformList.Count;
            var active = pair.childObject.IsAlive() && pair.childObject.ActiveInHierarchy;
            if (active != pair.prevActive)
            {
                for (var i = entry; i < entry + count; i++)
                {
                    posingDanceFollowDataArray[i].enable = active;
                }

                pair.prevActive = active;
            }

            entry += count;
        }
    }

    /// <summary>First stage: every reference bone's local pose, read once.</summary>
    private void Copy()
    {
        for (var i = 0; i < parentTransformAccessArray.Length; i++)
        {
            var bone = parentTransformAccessArray[i];
            if (bone.IsAlive())
            {
                parentTransformDataArray[i] = new ParentTransformData(bone.LocalPosition, bone.LocalRotation);
            }
        }
    }

    /// <summary>Second stage: every follower bone takes its reference's pose; a gone reference is left out.</summary>
    private void Follow()
    {
        for (var i = 0; i < transformAccessArray.Length; i++)
        {
            var d = posingDanceFollowDataArray[i];
            var bone = transformAccessArray[i];
            // With localIndex -1 and offset 0 this is -1, so the localIndex test has to come
            // before the array is indexed.
            var source = d.parentIndex + d.localIndex;
            if (d.localIndex < 0 || !d.enable || !bone.IsAlive() || !parentTransformAccessArray[source].IsAlive())
            {
                continue;
            }

            var p = parentTransformDataArray[source];
            var copy = d.weight >= 1f;
            if (d.positionSyncType != PositionSyncType.NONE)
            {
                var current = bone.LocalPosition;
                var target = d.positionSyncType == PositionSyncType.ALL ? p.localPosition
                    : new Vector3(p.localPosition.X, current.Y, p.localPosition.Z);
                bone.LocalPosition = copy ? target : Vector3.Lerp(current, target, d.weight);
            }

            bone.LocalRotation = copy ? p.localRotation : Quaternion.Slerp(bone.LocalRotation, p.localRotation, d.weight);
        }
    }

    public sealed class ParentInfo
    {
        public ParentInfo(Node parentObject) => this.parentObject = parentObject;

        public Node parentObject { get; }

        public List<Node> transformList { get; } = new(BoneCapacity);
    }

    public sealed class PairInfo
    {
        public PairInfo(Node childObject, bool syncPositionHipsOnly)
        {
            this.childObject = childObject;
            this.syncPositionHipsOnly = syncPositionHipsOnly;
        }

        public int parentIndex { get; set; }

        public Node childObject { get; }

        public List<Node> childTransformList { get; } = new(BoneCapacity);

        public bool syncPositionHipsOnly { get; }

        public bool prevActive { get; set; }
    }

    public readonly record struct ParentTransformData(Vector3 localPosition, Quaternion localRotation);

    /// <summary>
    /// Mutable, unlike ParentTransformData, because UpdateActivity sets enable in place on the
    /// array element.
    /// </summary>
    public record struct PosingDanceFollowData(
        float weight, int parentIndex, int localIndex, PositionSyncType positionSyncType, bool enable);
}
