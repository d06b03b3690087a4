namespace Zorvex;

/// <summary>
/// Creates the host from the current costume when the scene starts, below this node: gives the body its animator
/// controller and first state, optionally a disabled head-and-spine aim, then announces body and face. Everything
/// that drives or decorates the host listens to those two events instead of looking for the model.
/// </summary>
public sealed class CharacterSetup : Component
{
    public const string modelRootNodeName = "ModelRoot";
    public const string aimTransformName = "Head";
    public const float aimIKClampWeight = 0.5f;

    public static readonly string[] aimIKBonesNames = { "Spine1", "Neck" };

    [Inject] private CharacterSetupData setupData = null!;
    [Inject(Optional = true)] private BattleSettings? battleSettings = null;

    public CharacterSetupData.SetupCharacterID id;
    public int characterStageIndex;
    public bool setupLayer;
    public AnimatorController? animatorController;
    public string initialAnimatorState = "";
    public bool setupAimIK;

    /// <summary>The head's aiming axis in its own space; the models of this cast look along the head's -y.</summary>
    public Vector3 aimAxis = new(0f, -1f, 0f);

    public bool disactiveAfterSetup;
    public bool changeLayer;
    public int layer;

    private Node? instance;
    private CharacterSetupData.Data? charaData;

    /// <summary>Raised once with the body node, which carries the animator.</summary>
    public readonly BodyCreatedEvent bodyCreated = new();

    /// <summary>Raised once right after the body, when the model has a face node.</summary>
    public readonly FaceCreatedEvent faceCreated = new();

    public Node? Instance => instance;

    public void AddBodyCreatedEventListener(Action<CharacterSetupData.SetupCharacterID, Node> listener) =>
        bodyCreated.AddListener(listener);

    public void AddFaceCreatedEventListener(Action<CharacterSetupData.SetupCharacterID, Node> listener) =>
        faceCreated.AddListener(listener);

    /// <summary>The costume to wear: arcade play always wears variant 1; an unlisted saved one the default.</summary>
    public int ChooseVariant()
    {
        const int arcadeVariant = 1;
        var lirae = (int)CharacterSetupData.SetupCharacterID.Lirae;
        return battleSettings?.playMode == BattleSettings.PlayMode.Arcade
            ? arcadeVariant
            : CharacterAssetManager.ListedOrDefault(lirae, Storage.GetCostumeNo());
    }

    protected override void Start()
    {
        charaData = setupData.GetCharaData(id);
        var bundle = CharacterAssetManager.GetCharacterBundle((int)CharacterSetupData.SetupCharacterID.Lirae,
            ChooseVariant());
        if (charaData is null || bundle?.GetModelTemplate(characterStageIndex) is not { } template)
        {
            Log.Error($"{Node.Path}: the host's costume is not loaded or the scene has no entry for {id}");
            return;
        }

        instance = World.Spawn(template, Node);
        instance.Name = template.Name;
        if (setupLayer)
        {
            SceneObjectUtil.SetLayerRecursively(instance, Node.Layer);
        }

        var modelRoot = instance.Find(modelRootNodeName);
        var body = modelRoot?.Find(charaData.bodyModelPath);
        if (body is null)
        {
            Log.Error($"{instance.Path}: no body at {modelRootNodeName}/{charaData.bodyModelPath}");
            return;
        }

        SetUpBody(body);
        bodyCreated.Invoke(id, body);
        if (modelRoot!.Find(charaData.faceModelPath) is { } face)
        {
            faceCreated.Invoke(id, face);
        }

        if (disactiveAfterSetup)
        {
            Node.SetActive(false);
        }

        if (changeLayer)
        {
            SceneObjectUtil.SetLayerRecursively(instance, layer);
        }
    }

    private void SetUpBody(Node body)
    {
        if (body.GetComponent<Animator>() is { } animator)
        {
            animator.Controller = animatorController;
            if (!string.IsNullOrEmpty(initialAnimatorState))
            {
                animator.Play(initialAnimatorState, 0);
            }
        }

        if (setupAimIK)
        {
            var aim = AddAimIK(body, aimAxis);
            aim.ClampWeight = aimIKClampWeight;
        }
    }

    /// <summary>Adds the host's head-and-spine aim to a body, disabled until a gaze drives it.</summary>
    public static AimIK AddAimIK(Node body, Vector3 axis)
    {
        var bones = Array.ConvertAll(aimIKBonesNames, name => body.FindNode(name)!);
        var aim = body.Add(new AimIK
        {
            Bones = Array.FindAll(bones, bone => bone is not null),
            AimTransform = body.FindNode(aimTransformName),
            Axis = axis,
            BoneWeights = new[] { 1f, 1f },
        });
        aim.Enabled = false;
        return aim;
    }

    /// <summary>Listeners called with the character and a newly created node of its model, in the order added.</summary>
    public abstract class CreatedEvent
    {
        private readonly List<Action<CharacterSetupData.SetupCharacterID, Node>> listeners = new();

        public void AddListener(Action<CharacterSetupData.SetupCharacterID, Node> listener) => listeners.Add(listener);

        public void RemoveListener(Action<CharacterSetupData.SetupCharacterID, Node> listener) =>
            listeners.Remove(listener);

        public void Invoke(CharacterSetupData.SetupCharacterID id, Node node)
        {
            foreach (var listener in listeners.ToArray())
            {
                listener(id, node);
            }
        }
    }

    public sealed class BodyCreatedEvent : CreatedEvent
    {
    }

    public sealed class FaceCreatedEvent : CreatedEvent
    {
    }
}
