/*
 * Checks what a clip can carry besides plain movement: events, mirrored poses, blend shapes,
 * component values, material colours and active flags. PlayOnly wraps one clip in a controller
 * with a single state, and the world's frames then apply the clip to nodes found by path below the
 * animator. The small nested components stand at the receiving end and record or expose what the
 * animation wrote. Frames last 0.125 s, so two of them put a one-second curve at a quarter of its
 * way.
 */
namespace Zorvex.Tests.Engine.Animation;

public sealed class ClipContentTests
{
    /// <summary>
    /// Clip events find these methods by name even though they are private, so renaming one breaks
    /// the event that calls it. The three signatures cover an int argument, a string argument and
    /// none.
    /// </summary>
    private sealed class Footsteps : Component
    {
        public List<string> Heard { get; } = new();

        private void Step(int foot) => Heard.Add("step " + foot);

        private void Shout(string word) => Heard.Add(word);

        private void Clap() => Heard.Add("clap");
    }

    /// <summary>
    /// Receives blend shape curves without a mesh. A name is resolved to an index, -1 meaning that
    /// the shape does not exist, and weights are then read and written by that index.
    /// </summary>
    private sealed class Face : Component, IBlendShapeTarget
    {
        public float[] Weights { get; } = new float[2];

        public int BlendShapeIndex(string name) => name switch
        {
            "Smile" => 0,
            "Blink" => 1,
            _ => -1,
        };

        public float GetBlendShapeWeight(int index) => Weights[index];

        public void SetBlendShapeWeight(int index, float weight) => Weights[index] = weight;
    }

    /// <summary>
    /// Receives a component value curve. The property name resolves to a slot number, or -1 when
    /// unknown, and a single float travels in the X of the Vector4.
    /// </summary>
    private sealed class Panel : Component, IAnimatedProperties
    {
        public float Alpha { get; private set; } = 1f;

        public int ResolveAnimated(string property) => property == "alpha" ? 0 : -1;

        public Vector4 GetAnimated(int slot) => new(Alpha, 0, 0, 0);

        public void SetAnimated(int slot, Vector4 value) => Alpha = value.X;
    }

    /// <summary>
    /// The only state is also the layer's default, so the clip plays from the first frame without a
    /// call to Play.
    /// </summary>
    private static Animator PlayOnly(Figure figure, AnimationClip clip, string controllerName, bool mirror = false)
    {
        var controller = new AnimatorController(controllerName);
        var state = controller.AddLayer("Base Layer").AddState("Only", clip);
        state.Mirror = mirror;
        return figure.Root.Add(new Animator { Controller = controller });
    }

    [Fact]
    public void ClipEventsCallMethodsByNameOnceEachLoopWithTheirArgument()
    {
        using var figure = new Figure();
        var feet = figure.Root.Add(new Footsteps());
        // The events are added out of time order, yet they must be heard in the order of their
        // times.
        var clip = new AnimationClip("walk") { Loop = true, Length = 1f }
            .Event(0f, "Clap")
            .Event(0.5f, "Step", 2)
            .Event(0.25f, "Shout", "hey");
        PlayOnly(figure, clip, "events");
        // Four frames cover 0 to 0.5 s with both ends included: the event at zero fires on the
        // first frame and the one at 0.5 on the fourth.
        figure.Step(4);
        Assert.Equal(new[] { "clap", "hey", "step 2" }, feet.Heard);
        feet.Heard.Clear();
        // Eight frames run from 0.5 to 1.5 s, a full loop. The event at 0.5 has already fired and
        // must not fire twice, so each event is heard once more, at 1.0, 1.25 and 1.5.
        figure.Step(8);
        Assert.Equal(new[] { "clap", "hey", "step 2" }, feet.Heard);
    }

    [Fact]
    public void EventWithoutAMethodWarnsOnce()
    {
        using var log = new LogCapture("Vanish");
        using var figure = new Figure();
        PlayOnly(figure, new AnimationClip("ghost") { Loop = true, Length = 0.5f }.Event(0.25f, "Vanish"), "ghost");
        // Twelve frames are three loops of the half-second clip, so the event comes up three times
        // but only one warning may be logged.
        figure.Step(12);
        Assert.Equal(1, log.Warnings);
    }

    [Fact]
    public void MirroredStateDrivesTheOtherSideWithXFlipped()
    {
        using var figure = new Figure();
        var raise = new AnimationClip("raise-left")
            .Position("Hips/LeftArm", Vector3Curve.Constant(new Vector3(-1, 2, 0.5f)))
            .Rotation("Hips/LeftArm", RotationCurve.Constant(Maths.FromEuler(0, 30, 0)));
        PlayOnly(figure, raise, "mirror", mirror: true);
        figure.Step();
        // Mirroring sends the left arm's track to the right arm and negates x, while y and z stay
        // as they are. The undriven left arm keeps its rest position.
        Assert.Equal(new Vector3(1, 2, 0.5f), figure.RightArm.LocalPosition);
        Assert.Equal(new Vector3(-1, 0, 0), figure.LeftArm.LocalPosition);
        // A turn about Y changes sign when x is flipped, so 30 degrees becomes -30. The check
        // allows a small angle because quaternion maths rounds.
        Assert.True(Maths.Angle(figure.RightArm.LocalRotation, Maths.FromEuler(0, -30, 0)) < 0.01f);
    }

    [Fact]
    public void ClipsDriveASkinnedMeshsShapesByName()
    {
        using var figure = new Figure();
        var mesh = new Mesh { Name = "Lid", Positions = new Vector3[1], SubMeshes = new[] { Array.Empty<int>() } };
        mesh.BlendShapes.Add(new BlendShape("Open", new Vector3[1]));
        // Blink is the second shape, so a lookup that ignored the name and took the first would
        // move Open instead.
        mesh.BlendShapes.Add(new BlendShape("Blink", new[] { Vector3.UnitY }));
        var skin = figure.Hips.Add(new SkinnedMeshRenderer { Mesh = mesh });
        PlayOnly(figure, new AnimationClip("blink").BlendShape("Hips", "Blink", FloatCurve.Linear((0f, 0f),
            (1f, 100f))), "skinned");
        figure.Step(2);
        Assert.Equal(25f, skin.GetBlendShapeWeight("Blink"), 3);
        Assert.Equal(0f, skin.GetBlendShapeWeight("Open"));
    }

    [Fact]
    public void PropertyCurvesDriveBlendShapesComponentValuesMaterialsAndActiveFlags()
    {
        using var figure = new Figure();
        var face = figure.Hips.Add(new Face());
        var panel = figure.LeftArm.Add(new Panel());
        var renderer = figure.RightArm.Add(new MeshRenderer { Material = new Material("unlit", "skin") });
        var prop = figure.Root.AddChild("Prop");
        var clip = new AnimationClip("show")
            .BlendShape("Hips", "Smile", FloatCurve.Linear((0f, 0f), (1f, 100f)))
            .ComponentValue("Hips/LeftArm", "alpha", FloatCurve.Linear((0f, 1f), (1f, 0f)))
            .MaterialColor("Hips/RightArm", "_Tint",
                Vector4Curve.Colors(Ease.Linear, (0f, Color.Black), (1f, Color.White)))
            .Active("Prop", new FloatCurve(new CurveKey<float>(0f, 1f, Ease.Constant), new CurveKey<float>(0.5f, 0f)));
        PlayOnly(figure, clip, "properties");
        // At a quarter of the clip the weight is 100 * 0.25 = 25, alpha 1 - 0.25 = 0.75 and the
        // tint a quarter of the way from black to white.
        figure.Step(2);
        Assert.Equal(25f, face.Weights[0], 3);
        Assert.Equal(0.75f, panel.Alpha, 3);
        Assert.Equal(0.25f, renderer.Material!.GetColor("_Tint").G, 3);
        Assert.True(prop.ActiveSelf);
        // Frame four reaches 0.5 s exactly, the time of the second key, so the prop goes inactive
        // in this frame.
        figure.Step(2);
        Assert.False(prop.ActiveSelf);
    }

    [Fact]
    public void OneClipDrivesAnyFigureOnTheSameSkeleton()
    {
        using var first = new Figure();
        // The second figure lives in the first one's world, so a single Step moves both and a
        // single Dispose ends both. It has no arms, since the clip only needs a child named Hips.
        var second = first.World.CreateNode("Second");
        second.AddChild("Hips");
        var clip = Figure.Slide("shared", 0, 8, seconds: 1f);
        var controller = new AnimatorController("shared");
        controller.AddLayer("Base Layer").AddState("Go", clip);
        first.Root.Add(new Animator { Controller = controller });
        second.Add(new Animator { Controller = controller });
        first.Step(2);
        Assert.Equal(2f, first.Hips.LocalPosition.X, 4);
        Assert.Equal(2f, second.Find("Hips")!.LocalPosition.X, 4);
    }
}
