namespace Zorvex.Content;

/// <summary>
/// What the player's avatar holds: the co-host's microphone in the left hand (or the right, for the hand-over),
/// and in blaster stages a pair of energy gloves that flare up over the fists and fold away to nothing again, so
/// a glove that waits (or is swapped for its lighter model) never shows. The lighter gloves are plain shells.
/// </summary>
public static class PlayerHandProps
{
    /// <summary>The grip of a hand, metres from the hand bone, along the bone towards the fingers.</summary>
    private const float GripAlongHand = 0.075f;

    /// <summary>Seconds a glove takes to flare up or fold away.</summary>
    private const float GloveSeconds = 0.2f;

    private const string FlareSound = "barrier_up";

    private static readonly Color MicBody = Color.FromHex(0x2B2F3A);
    private static readonly Color MicHead = Color.FromHex(0xC9CED6);
    private static readonly Color GloveShell = StandInAvatar.SeatColors[0];
    private static readonly Color GloveGlow = Color.FromHex(0xFFB23E);

    /// <summary>Each seat's gloves in its own colour, so two players tell their hands apart in the show.</summary>
    private static readonly Material[] SeatShells = StandInAvatar.SeatColors
        .Select((color, seat) => Cel($"glove_seat{seat}", color))
        .ToArray();

    private static readonly Prefab Mic = new("PlayerMic", BuildMic);
    private static readonly Prefab Glove = new("PlayerGlove", (world, parent) => BuildGlove(world, parent, flare: true));
    private static readonly Prefab LightGlove = new("PlayerGloveLight",
        (world, parent) => BuildGlove(world, parent, flare: false));

    private static AnimatorController? gloveMotions;

    /// <summary>Adds the props' holding points to the hands and the controller that owns the props.</summary>
    public static AttachmentObjectController Add(Node root, Node leftHand, Node rightHand)
    {
        var leftGrip = Grip(leftHand, "LeftGrip");
        var rightGrip = Grip(rightHand, "RightGrip");
        return root.Add(new AttachmentObjectController
        {
            initialType = AttachmentObjectController.AttachModel.Mic,
            setupLayer = true,
            micDataArray = [new AttachmentData { modelTemplate = Mic, targetNode = leftGrip }],
            micRightDataArray = [new AttachmentData { modelTemplate = Mic, targetNode = rightGrip }],
            gunDataArray = [GloveData(leftGrip), GloveData(rightGrip)],
        });
    }

    private static AttachmentData GloveData(Node grip) => new()
    {
        modelTemplate = Glove,
        altModelTemplate = LightGlove,
        targetNode = grip,
    };

    /// <summary>The hand bone's length runs along its local x, outwards on each side.</summary>
    private static Node Grip(Node hand, string name)
    {
        var grip = hand.AddChild(name);
        var outwards = MathF.Sign(hand.LocalPosition.X);
        grip.LocalPosition = new Vector3(outwards * GripAlongHand, -0.02f, 0.01f);
        return grip;
    }

    /// <summary>A hand microphone standing up out of the fist.</summary>
    private static Node BuildMic(World world, Node? parent)
    {
        var mic = world.CreateNode("Mic", parent);
        var handle = mic.AddChild("Handle");
        handle.LocalPosition = new Vector3(0f, 0.03f, 0f);
        handle.Add(new MeshRenderer { Mesh = Primitives.Capsule(0.016f, 0.16f), Material = Cel("mic_body", MicBody) });
        var head = mic.AddChild("Head");
        head.LocalPosition = new Vector3(0f, 0.125f, 0f);
        head.Add(new MeshRenderer { Mesh = Primitives.Sphere(0.03f), Material = Cel("mic_head", MicHead) });
        mic.Add(new AttachmentModelSimple());
        return mic;
    }

    /// <summary>A shell around the fist with a glowing band; the full glove flares up and folds away.</summary>
    private static Node BuildGlove(World world, Node? parent, bool flare)
    {
        var glove = world.CreateNode(flare ? "Glove" : "GloveLight", parent);
        var shape = glove.AddChild("Shape");
        var shell = shape.AddChild("Shell");
        var shellRenderer = shell.Add(new MeshRenderer
        {
            Mesh = Primitives.Box(new Vector3(0.1f, 0.06f, 0.1f)),
            Material = Cel("glove", GloveShell),
        });
        shell.Add(new PlayerBodyMaterialSelector { materials = SeatShells, targetRenderer = shellRenderer });
        var band = shape.AddChild("Band");
        band.LocalPosition = new Vector3(0f, 0f, -0.05f);
        band.Add(new MeshRenderer
        {
            Mesh = Primitives.Box(new Vector3(0.11f, 0.07f, 0.015f)),
            Material = CoreMaterials.Unlit("glove_band", GloveGlow),
        });
        if (!flare)
        {
            glove.Add(new AttachmentModelSimple());
            return glove;
        }

        shape.Add(new Animator { Controller = gloveMotions ??= GloveMotions() });
        glove.Add(new AudioSource
        {
            Clip = StageFiles.AssetsFolder is null ? null : StageSounds.Clip(FlareSound),
            PlayOnAwake = false,
            SpatialBlend = 1f,
            Volume = 0.5f,
        });
        glove.Add(new AttachmentModelPlayerGlove());
        return glove;
    }

    /// <summary>"none" draws nothing; "app" flares the glove up and holds it; "fin" folds it away to "none".</summary>
    private static AnimatorController GloveMotions()
    {
        var controller = new AnimatorController("player_glove")
            .AddParameter("app", AnimatorParameterType.Trigger)
            .AddParameter("fin", AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var none = layer.AddState(AttachmentModelPlayerGlove.NoneState, Held("none", Vector3.Zero));
        var appear = layer.AddState("appear", Scaling("appear", Vector3.Zero, Vector3.One, Ease.BackOut));
        var shown = layer.AddState("shown", Held("shown", Vector3.One));
        var finish = layer.AddState("finish", Scaling("finish", Vector3.One, Vector3.Zero, Ease.SineIn));
        layer.DefaultState = none;
        none.AddTransition(appear).When("app", ConditionMode.If).Blend(0f);
        appear.AddTransition(shown).AfterExitTime(1f).Blend(0f);
        appear.AddTransition(finish).When("fin", ConditionMode.If).Blend(0f);
        shown.AddTransition(finish).When("fin", ConditionMode.If).Blend(0f);
        shown.AddTransition(appear).When("app", ConditionMode.If).Blend(0f);
        finish.AddTransition(none).AfterExitTime(1f).Blend(0f);
        finish.AddTransition(appear).When("app", ConditionMode.If).Blend(0f);
        return controller;
    }

    private static AnimationClip Held(string name, Vector3 scale) =>
        new AnimationClip(name) { Loop = true }.Scale("", Vector3Curve.Constant(scale));

    private static AnimationClip Scaling(string name, Vector3 from, Vector3 to, Ease ease) =>
        new AnimationClip(name).Scale("", Vector3Curve.Eased(ease, (0f, from), (GloveSeconds, to)));

    private static Material Cel(string name, Color color) => new("Cel", name) { Color = color };
}
