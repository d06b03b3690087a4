/*
 * Times World.Step on a scene where every figure evaluates one shared AnimatorController. Setup
 * builds the controller and the figures, then steps the world until it has settled, so the
 * benchmark method only repeats that step. BuildFigure and Sway both take their node paths from
 * JointPaths, which keeps the paths the clips animate equal to the nodes that exist. The world's
 * state carries over from one operation to the next.
 */
using BenchmarkDotNet.Attributes;

namespace Zorvex.Benchmarks.Animation;

/// <summary>
/// A dance floor's worth of figures: 30 animators on a 20-node skeleton, each cycling between a blended idle and
/// a dance clip with a cross-fade and a clip event every loop. One operation is one 60 Hz frame of the world.
/// Steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class AnimatorBenchmark
{
    private const int Figures = 30;
    private const int SpineLength = 6;
    private const double FrameSeconds = 1.0 / 60.0;
    /// <summary>
    /// 600 frames make 10 s of simulated time, so work done only on first use falls in Setup and
    /// not in the measured steps.
    /// </summary>
    private const int WarmUpFrames = 600;

    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        var controller = BuildController();
        for (var i = 0; i < Figures; i++)
        {
            var root = BuildFigure(world, $"Dancer{i}");
            root.Add(new BeatCounter());
            var animator = root.Add(new Animator { Controller = controller });
            // Pace runs 0, 0.25, 0.5, 0.75, 1 over each five figures, covering both ends of the
            // idle blend and points between.
            animator.SetFloat("Pace", (i % 5) / 4f);
        }

        for (var i = 0; i < WarmUpFrames; i++)
        {
            world.Step(FrameSeconds);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void EvaluateOneFrame() => world.Step(FrameSeconds);

    private static AnimatorController BuildController()
    {
        var controller = new AnimatorController("dancer").AddParameter("Pace", AnimatorParameterType.Float);
        var layer = controller.AddLayer("Base Layer");
        var blend = new BlendTree1D("Pace").Add(0f, Sway("sway-slow", 10f)).Add(1f, Sway("sway-fast", 25f));
        var idle = layer.AddBlendState("Idle", blend);
        var dance = Sway("dance", 40f);
        // Sway returns a looping clip, so the one-shot dance has to switch looping off.
        dance.Loop = false;
        // The event names its method by string; BeatCounter sits on the same node as the Animator.
        dance.Event(0.5f, nameof(BeatCounter.Beat));
        var danceState = layer.AddState("Dance", dance);
        idle.AddTransition(danceState).AfterExitTime(1f).Blend(0.25f);
        danceState.AddTransition(idle).AfterExitTime(1f).Blend(0.25f, fixedDuration: true);
        return controller;
    }

    /// <summary>Every joint of the skeleton swings about z; the hips also bob.</summary>
    private static AnimationClip Sway(string name, float degrees)
    {
        var clip = new AnimationClip(name) { Loop = true };
        clip.Position("Hips", Vector3Curve.Eased(Ease.Smooth, (0f, Vector3.Zero), (0.5f, new Vector3(0, 0.1f, 0)),
            (1f, Vector3.Zero)));
        foreach (var path in JointPaths())
        {
            clip.Rotation(path, RotationCurve.Euler(Ease.SineInOut, (0f, new Vector3(0, 0, -degrees)),
                (0.5f, new Vector3(0, 0, degrees)), (1f, new Vector3(0, 0, -degrees))));
        }

        return clip;
    }

    /// <summary>
    /// Yields 18 paths, each parent before its children, because BuildFigure looks the parent up as
    /// it goes. Hips itself is left out: BuildFigure adds it first, and Sway gives it a position
    /// curve but no rotation.
    /// </summary>
    private static IEnumerable<string> JointPaths()
    {
        var spine = "Hips";
        for (var i = 0; i < SpineLength; i++)
        {
            spine += $"/Spine{i}";
            yield return spine;
        }

        yield return spine + "/Neck";
        yield return spine + "/Neck/Head";

        foreach (var side in new[] { "Left", "Right" })
        {
            var arm = spine;
            foreach (var part in new[] { "Shoulder", "Arm", "ForeArm", "Hand" })
            {
                arm += $"/{side}{part}";
                yield return arm;
            }
        }

        yield return "Hips/LeftLeg";
        yield return "Hips/RightLeg";
    }

    private static Node BuildFigure(World world, string name)
    {
        var root = world.CreateNode(name);
        root.AddChild("Hips");
        foreach (var path in JointPaths())
        {
            var slash = path.LastIndexOf('/');
            // Hips/Spine0/Spine1 splits into the parent Hips/Spine0 and the new child Spine1.
            // Every path from JointPaths holds a slash, so the slice is valid.
            root.Find(path[..slash])!.AddChild(path[(slash + 1)..]);
        }

        return root;
    }

    private sealed class BeatCounter : Component
    {
        public int Beats { get; private set; }

        public void Beat() => Beats++;
    }
}
