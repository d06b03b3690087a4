namespace Zorvex.Content;

/// <summary>
/// The life gauge: three amber lamps on a dark pill. The integer "HP" of its animator picks how many are lit; a
/// lamp that goes out flares white and fades, and the last one left pulses magenta.
/// </summary>
public static class LifeLamps
{
    public const string Name = "LifeLamps";
    public const int LampCount = 3;

    /// <summary>Metres: lamp radius and the distance between lamp centres.</summary>
    private const float LampRadius = 0.016f;
    private const float LampSpacing = 0.046f;
    private const float PillHeight = 0.05f;
    private const float PillDepth = 0.012f;

    /// <summary>Seconds: the flare of a lamp going out, and one pulse of the last lamp.</summary>
    private const float LostSeconds = 0.35f;
    private const float PulseSeconds = 0.7f;
    private const float SwitchSeconds = 0.08f;

    /// <summary>A ready gauge, showing three lives; hand its <see cref="LifeUI"/> to the life presenter.</summary>
    public static Prefab Template { get; } = new(Name, Build);

    public static string LampPath(int index) => "Lamp" + index;

    private static Node Build(World world, Node? parent)
    {
        var root = world.CreateNode(Name, parent);
        var pill = root.AddChild("Pill");
        pill.LocalScale = new Vector3((LampSpacing * LampCount) + (PillHeight * 0.2f), PillHeight, PillDepth);
        pill.Add(new MeshRenderer { Mesh = Primitives.Box(1f), Material = RhythmLook.Unlit("life pill", RhythmLook.Panel) });
        for (var i = 0; i < LampCount; i++)
        {
            var lamp = root.AddChild(LampPath(i));
            lamp.LocalPosition = new Vector3((i - ((LampCount - 1) / 2f)) * LampSpacing, 0f, -PillDepth);
            lamp.Add(new MeshRenderer
            {
                Mesh = Primitives.Sphere(LampRadius),
                Material = RhythmLook.Unlit("life lamp", RhythmLook.Amber),
            });
        }

        root.Add(new Animator { Controller = Controller() });
        root.Add(new LifeUI());
        return root;
    }

    /// <summary>One state per life count, entered from any state when "HP" equals it.</summary>
    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("life lamps")
            .AddParameter("HP", AnimatorParameterType.Int, LampCount);
        var layer = controller.AddLayer("Base");
        var full = layer.AddState("HP" + LampCount, Lit(LampCount));
        layer.DefaultState = full;
        for (var lives = LampCount - 1; lives >= 0; lives--)
        {
            var clip = lives == 1 ? LastLife() : Lit(lives);
            var state = layer.AddState("HP" + lives, clip);
            layer.AddAnyStateTransition(state).When("HP", ConditionMode.Equals, lives).Blend(SwitchSeconds, true);
        }

        layer.AddAnyStateTransition(full).When("HP", ConditionMode.Equals, LampCount).Blend(SwitchSeconds, true);
        return controller;
    }

    /// <summary>The first lives lamps lit; the one just lost flares out.</summary>
    private static AnimationClip Lit(int lives, int skipLamp = -1)
    {
        var clip = new AnimationClip("lives " + lives) { Length = LostSeconds };
        for (var i = 0; i < LampCount; i++)
        {
            if (i == skipLamp)
            {
                continue;
            }

            if (i < lives)
            {
                Hold(clip, i, RhythmLook.Amber, 1f);
            }
            else if (i == lives)
            {
                clip.MaterialColor(LampPath(i), "_Color", Vector4Curve.Colors(Ease.QuadOut,
                    (0f, RhythmLook.Flash), (LostSeconds, RhythmLook.Spent)));
                clip.Scale(LampPath(i), Vector3Curve.Eased(Ease.QuadOut,
                    (0f, new Vector3(1.5f)), (LostSeconds, new Vector3(0.8f))));
            }
            else
            {
                Hold(clip, i, RhythmLook.Spent, 0.8f);
            }
        }

        return clip;
    }

    /// <summary>One lamp left, beating magenta.</summary>
    private static AnimationClip LastLife()
    {
        var clip = Lit(1, skipLamp: 0);
        clip.Loop = true;
        clip.Length = PulseSeconds;
        clip.MaterialColor(LampPath(0), "_Color", Vector4Curve.Colors(Ease.SineInOut,
            (0f, RhythmLook.Magenta), (PulseSeconds / 2, RhythmLook.Flash), (PulseSeconds, RhythmLook.Magenta)));
        clip.Scale(LampPath(0), Vector3Curve.Eased(Ease.SineInOut,
            (0f, new Vector3(1f)), (PulseSeconds / 2, new Vector3(1.25f)), (PulseSeconds, new Vector3(1f))));
        return clip;
    }

    private static void Hold(AnimationClip clip, int lamp, Color color, float scale)
    {
        clip.MaterialColor(LampPath(lamp), "_Color", Vector4Curve.Colors(Ease.Constant, (0f, color)));
        clip.Scale(LampPath(lamp), Vector3Curve.Constant(new Vector3(scale)));
    }
}
