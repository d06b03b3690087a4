/*
 * Builds one prop group per kind and keeps track of which kind is showing. Initialize runs from
 * Start, or from OnBodyCreated when the hand nodes have to be found on a body that is made later.
 * After that, SwitchModel and SwitchModelForce hide the old group, show the new one and record it
 * in modelType, which the effect and lookup methods also read. Switch requests made before
 * Initialize are ignored, while reads through Group see an empty group.
 */
namespace Zorvex;

/// <summary>
/// The props of a body, one group per kind, made once. Switching hides the current group and shows another.
/// A kind the body has no props for (a right-hand microphone on a body without one) is an empty group: the
/// current props go, and nothing new appears.
/// </summary>
public sealed class AttachmentObjectController : Component
{
    public enum AttachModel
    {
        None = 0,
        Mic = 1,
        Gun = 2,
        MicRight = 3,
    }

    private static readonly int KindCount = Enum.GetValues<AttachModel>().Length;

    public bool setupAfterCharacterModelCreated;
    public AttachModel initialType = AttachModel.Mic;
    public bool useAltModelAsDefault;
    public bool setupLayer;
    public AttachmentData[] micDataArray = [];
    public AttachmentData[] micRightDataArray = [];
    public AttachmentData[] gunDataArray = [];
    /// <summary>
    /// Indexed by the numeric value of AttachModel, so the enum values must run from 0 without
    /// gaps: four kinds use slots 0 to 3. Slots are null until Initialize fills them.
    /// </summary>
    private readonly AttachObjectGroup[] groups = new AttachObjectGroup[KindCount];
    private AttachModel modelType;
    private bool initialized;

    public AttachModel ModelType => modelType;

    public bool IsInitialized() => initialized;

    public void SwitchModel(AttachModel kind)
    {
        if (kind != modelType)
        {
            SwitchModelForce(kind);
        }
    }

    public void SwitchModelForce(AttachModel kind)
    {
        if (!initialized)
        {
            return;
        }

        // Hiding comes before showing so that forcing the current kind ends with it shown; the
        // reverse order would leave it hidden.
        Group(modelType).SetActive(false);
        Group(kind).SetActive(true);
        modelType = kind;
    }

    /// <summary>
    /// Plays the effects of both the outgoing and the incoming props without changing modelType, so
    /// the switch itself still needs its own call.
    /// </summary>
    public void PrepareSwitchModel(AttachModel kind, float musicScale)
    {
        foreach (var item in Group(modelType).objects)
        {
            item.PlayPrepareEffect(musicScale);
        }

        foreach (var item in Group(kind).objects)
        {
            item.PlayPrepareEffect(musicScale);
        }
    }

    public void SetUseAltModelHandAttachment(bool useAlt)
    {
        foreach (var item in Group(AttachModel.Gun).objects)
        {
            item.SetAltModelEnable(useAlt);
        }
    }

    public void SetAllRendererVisible(bool visible)
    {
        foreach (var group in groups)
        {
            // A slot is null before Initialize, and the empty list stands in for it.
            foreach (var item in group?.objects ?? [])
            {
                foreach (var renderer in item.renderers)
                {
                    renderer.Enabled = visible;
                }
            }
        }
    }

    public Node? GetActiveAttachmentObject() =>
        Group(modelType).objects is [var first, ..] ? first.CurrentModel : null;

    public Node? GetLeftMicTarget() => micDataArray.Length > 0 ? micDataArray[0].targetNode : null;

    public Node? GetRightMicTarget() => micRightDataArray.Length > 0 ? micRightDataArray[0].targetNode : null;

    /// <summary>Wired to the body-created event of the character set-up: finds the hand nodes, then builds.</summary>
    public void OnBodyCreated(int bodyId, Node body)
    {
        if (!setupAfterCharacterModelCreated)
        {
            return;
        }

        // The names are resolved before Initialize because a group skips every entry whose target
        // node is null, including one whose name was not found.
        foreach (var entry in micDataArray.Concat(gunDataArray))
        {
            entry.targetNode = body.FindDescendant(entry.targetNodeName);
            // An empty name leaves no standby node, so that prop disappears when put away.
            entry.standbyNode = string.IsNullOrEmpty(entry.standbyNodeName)
                ? null
                : body.FindDescendant(entry.standbyNodeName);
        }

        Initialize();
    }

    protected override void Start()
    {
        if (!setupAfterCharacterModelCreated)
        {
            Initialize();
        }
    }

    private void Initialize()
    {
        int? layer = setupLayer ? Node.Layer : null;
        groups[(int)AttachModel.None] = new AttachObjectGroup();
        groups[(int)AttachModel.Mic] = Build(micDataArray, AttachModel.Mic, layer);
        groups[(int)AttachModel.Gun] = Build(gunDataArray, AttachModel.Gun, layer);
        groups[(int)AttachModel.MicRight] = micRightDataArray.Length > 0
            ? Build(micRightDataArray, AttachModel.MicRight, layer)
            : new AttachObjectGroup();
        // Matches what Build has just shown, so the first switch hides the right group.
        modelType = initialType;
        if (useAltModelAsDefault)
        {
            // Must follow the building of the gun group, since it changes the props already in
            // that group.
            SetUseAltModelHandAttachment(true);
        }

        initialized = true;
    }

    private AttachObjectGroup Build(AttachmentData[] data, AttachModel kind, int? layer)
    {
        var group = AttachObjectGroup.Create(World, data, layer);
        // Also runs for the kinds not shown, which moves their props to a standby node or hides
        // them.
        group.SetActive(kind == initialType);
        return group;
    }

    private AttachObjectGroup Group(AttachModel kind) => groups[(int)kind] ?? EmptyGroup;

    /// <summary>
    /// Shared by every controller, so nothing may be added to its list.
    /// </summary>
    private static readonly AttachObjectGroup EmptyGroup = new();
}
