namespace Zorvex.Content;

/// <summary>
/// The three shows the warm-up's script plays, with the props they light: the intro's teal shaft that brings the
/// mirror up, the host's arrival (an amber shaft on her pad, a floor ripple and the ON AIR sign coming on) and
/// the alarm's spinning magenta beacons with the sign gone dark. Each prop waits switched off until its
/// timeline shows it.
/// </summary>
public static class TutorialTimelines
{
    public const string IntroName = "Intro";
    public const string GuideAppearName = "GuideAppear";
    public const string EndName = "End";

    /// <summary>Seconds each show lasts: the intro spans the script's first block, the alarm its speech.</summary>
    public const float IntroSeconds = 8.5f;
    public const float GuideAppearSeconds = 6.5f;
    public const float EndSeconds = 14f;

    private const string MirrorShaftStream = "MirrorShaft";
    private const string GuideShaftStream = "GuideShaft";
    private const string RippleStream = "Ripple";
    private const string SignStream = "OnAirSign";
    private const string BeaconsStream = "Beacons";

    /// <summary>Seconds a shaft takes to open or close, and one turn of a beacon's beam.</summary>
    private const float ShaftSeconds = 0.8f;
    private const float BeaconTurnSeconds = 0.9f;

    private static readonly Vector3 SignSpot = new(0.2f, 3.15f, 3.6f);
    private static readonly Vector3[] BeaconSpots = { new(-2.9f, 3.3f, 4.2f), new(3.1f, 3.3f, 4.2f) };

    public sealed record Directors(TimelineDirector Intro, TimelineDirector GuideAppear, TimelineDirector End);

    public static Directors Add(Scene scene, Vector3 mirrorFloor, Vector3 guidePad)
    {
        var props = scene.CreateRoot("ShowLights");
        var mirrorShaft = Shaft(props, "MirrorShaft", mirrorFloor, 0.62f, TutorialLook.Teal);
        var guideShaft = Shaft(props, "GuideShaft", guidePad, 0.75f, TutorialLook.Amber);
        var ripple = Prop(props, "Ripple", guidePad + new Vector3(0f, 0.03f, 0f));
        TutorialLook.Shape(ripple.Node, "Ring", TutorialLook.Torus(1f, 0.02f, 64),
            TutorialLook.Glow("show_ripple", TutorialLook.Amber), Vector3.Zero);
        var sign = OnAirSign(props);
        var beacons = Beacons(props);

        var timelines = scene.CreateRoot("Timelines");
        var intro = Director(timelines, IntroName, Intro());
        intro.SetBinding(MirrorShaftStream, mirrorShaft);
        var appear = Director(timelines, GuideAppearName, GuideAppear());
        appear.SetBinding(GuideShaftStream, guideShaft);
        appear.SetBinding(RippleStream, ripple);
        appear.SetBinding(SignStream, sign);
        var end = Director(timelines, EndName, End());
        end.SetBinding(BeaconsStream, beacons);
        end.SetBinding(SignStream, sign);
        return new Directors(intro, appear, end);
    }

    private static TimelineAsset Intro()
    {
        var timeline = new TimelineAsset("tutorial_intro");
        timeline.Add(new ActivationTrack(MirrorShaftStream) { PostPlayback = ActivationPostPlayback.Inactive })
            .Active(0, IntroSeconds);
        timeline.Add(new AnimationTrack(MirrorShaftStream)).Clip(0, IntroSeconds, ShaftOpenAndClose(IntroSeconds));
        return timeline;
    }

    private static TimelineAsset GuideAppear()
    {
        var timeline = new TimelineAsset("tutorial_guide_appear");
        timeline.Add(new ActivationTrack(GuideShaftStream) { PostPlayback = ActivationPostPlayback.Inactive })
            .Active(0, GuideAppearSeconds);
        timeline.Add(new AnimationTrack(GuideShaftStream)).Clip(0, GuideAppearSeconds,
            ShaftOpenAndClose(GuideAppearSeconds));
        timeline.Add(new ActivationTrack(RippleStream) { PostPlayback = ActivationPostPlayback.Inactive })
            .Active(0, 2.4);
        timeline.Add(new AnimationTrack(RippleStream)).Clip(0, 2.4, new AnimationClip("ripple")
            .Scale("Ring", Vector3Curve.Eased(Ease.QuadOut, (0f, new Vector3(0.3f)), (2.4f, new Vector3(2.6f)))));

        // The sign comes on with a stutter once the host is up, and stays lit.
        timeline.Add(new ActivationTrack(SignStream) { PostPlayback = ActivationPostPlayback.Active })
            .Active(1.0, 0.15).Active(1.3, 0.1).Active(1.5, GuideAppearSeconds - 1.5);
        return timeline;
    }

    private static TimelineAsset End()
    {
        var timeline = new TimelineAsset("tutorial_end");
        timeline.Add(new ActivationTrack(BeaconsStream) { PostPlayback = ActivationPostPlayback.Inactive })
            .Active(0, EndSeconds);
        var spin = new AnimationClip("beacons_spin") { Loop = true };
        foreach (var side in new[] { "BeaconL", "BeaconR" })
        {
            spin.Rotation($"{side}/Beam", RotationCurve.Euler(Ease.Linear, (0f, new Vector3(0f, 0f, 90f)),
                (BeaconTurnSeconds / 2f, new Vector3(0f, 180f, 90f)), (BeaconTurnSeconds, new Vector3(0f, 360f, 90f))));
        }

        timeline.Add(new AnimationTrack(BeaconsStream)).Clip(0, EndSeconds, spin);

        // The show is off the air the moment the alarm sounds.
        timeline.Add(new ActivationTrack(SignStream) { PostPlayback = ActivationPostPlayback.Inactive })
            .Active(0.2, 0.1).Active(0.45, 0.1);
        return timeline;
    }

    /// <summary>A shaft opening from a thread in its first moments and closing back at its end.</summary>
    private static AnimationClip ShaftOpenAndClose(float seconds) => new AnimationClip("shaft").Scale("",
        Vector3Curve.Eased(Ease.QuadOut, (0f, new Vector3(0f, 1f, 0f)), (ShaftSeconds, Vector3.One),
            (seconds - ShaftSeconds, Vector3.One), (seconds, new Vector3(0f, 1f, 0f))));

    /// <summary>A see-through column of light from the floor up, and a bright disc where it meets the floor.</summary>
    private static Animator Shaft(Node parent, string name, Vector3 floor, float radius, Color color)
    {
        const float height = 3.6f;
        var animator = Prop(parent, name, floor);
        TutorialLook.Shape(animator.Node, "Column", Primitives.Cylinder(radius, height, 32),
            TutorialLook.Glow(name + "_column", color.WithAlpha(0.18f), transparent: true), new Vector3(0f, height / 2f, 0f));
        TutorialLook.Shape(animator.Node, "Pool", Primitives.Cylinder(radius, 0.01f, 32),
            TutorialLook.Glow(name + "_pool", color.WithAlpha(0.45f), transparent: true), new Vector3(0f, 0.02f, 0f));
        return animator;
    }

    private static Animator OnAirSign(Node parent)
    {
        var animator = Prop(parent, "OnAirSign", SignSpot);
        var panel = WorldPanel.Add(animator.Node, "Panel", new Vector2(520f, 150f), 1.1f, Vector3.Zero,
            Vector3.Zero, TutorialLook.Magenta);
        Ui.Message(panel.Canvas, "Text", r => r.Stretch(10f), "STAGE_MONITOR_ON_AIR", 96f, TutorialLook.Paper);
        return animator;
    }

    /// <summary>Two magenta lamps high on the backdrop, each sweeping a beam round like a warning light.</summary>
    private static Animator Beacons(Node parent)
    {
        var animator = Prop(parent, "Beacons", Vector3.Zero);
        var lamp = TutorialLook.Glow("beacon_lamp", TutorialLook.Magenta);
        var beam = TutorialLook.Glow("beacon_beam", TutorialLook.Magenta.WithAlpha(0.3f), transparent: true);
        for (var i = 0; i < BeaconSpots.Length; i++)
        {
            var beacon = TutorialLook.Shape(animator.Node, i == 0 ? "BeaconL" : "BeaconR", Primitives.Sphere(0.18f), lamp,
                BeaconSpots[i]);
            var holder = beacon.AddChild("Beam");
            holder.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            TutorialLook.Shape(holder, "Light", Primitives.Cylinder(0.12f, 2.4f, 16), beam, new Vector3(0f, 1.3f, 0f));
        }

        return animator;
    }

    private static Animator Prop(Node parent, string name, Vector3 position)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = position;
        node.SetActive(false);
        return node.Add(new Animator());
    }

    private static TimelineDirector Director(Node parent, string name, TimelineAsset asset) =>
        parent.AddChild(name).Add(new TimelineDirector { Asset = asset, Wrap = DirectorWrap.None });
}
