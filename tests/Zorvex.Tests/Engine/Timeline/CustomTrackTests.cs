/*
 * Checks that a custom timeline track makes a new behaviour from its template on each Play and
 * calls it in order: create, a frame for each covered step, stop. SwitchState writes these calls
 * to its Log, adds itself to the static Created list and switches the bound node's Animator to its
 * State. The test plays the same timeline twice and then compares the logs of the two instances.
 */
using Zorvex.Tests.Engine.Animation;

namespace Zorvex.Tests.Engine.Timeline;

public sealed class CustomTrackTests
{
    private sealed class SwitchState : TimelineBehaviour
    {
        public string State { get; init; } = "";

        public List<string> Log { get; private set; } = new();

        /// <summary>
        /// The copies are made inside the director, so this list is how the test reaches them. It
        /// is shared by the whole process, hence the lock on adding and the test's filter by state
        /// and figure.
        /// </summary>
        public static List<SwitchState> Created { get; } = new();

        public override TimelineBehaviour Copy()
        {
            var copy = (SwitchState)base.Copy();
            // Gives each copy a list of its own; the template's must stay empty.
            copy.Log = new List<string>();
            return copy;
        }

        public override void OnCreate(TimelineDirector director, object? binding)
        {
            lock (Created)
            {
                Created.Add(this);
            }

            Log.Add("create " + (binding as Node)?.Name);
        }

        public override void ProcessFrame(object? binding, double localTime, float progress)
        {
            Log.Add($"frame {progress:0.##}");
            // The binding arrives as the Node given to SetBinding, not as the track's Animator
            // type, so the component is looked up here.
            if (binding is Node node && node.GetComponent<Animator>() is { } animator)
            {
                animator.Play(State);
            }
        }

        public override void OnStop() => Log.Add("stop");
    }

    [Fact]
    public void EachPlayMakesFreshBehavioursThatHearTheirBindingEveryCoveredFrame()
    {
        using var figure = new Figure();
        var controller = new AnimatorController("custom");
        var layer = controller.AddLayer("Base Layer");
        layer.AddState("Idle", Figure.Slide("idle", 0, 0, loop: true));
        layer.AddState("Wave", Figure.Slide("wave", 0, 0, loop: true));
        figure.Root.Add(new Animator { Controller = controller });
        var template = new SwitchState { State = "Wave" };
        var asset = new TimelineAsset("custom");
        asset.Add(new CustomTrack<SwitchState, Animator>("host").Clip(0.25, 0.5, template));
        asset.Duration = 1;
        var director = figure.Root.Add(new TimelineDirector { Asset = asset, Wrap = DirectorWrap.None });
        director.SetBinding("host", figure.Root);

        director.Play();
        figure.Step(10);
        director.Play();
        figure.Step();
        director.Stop();

        var mine = SwitchState.Created.Where(b => b.State == "Wave" && b.Log[0] == "create Figure").ToList();
        Assert.Equal(2, mine.Count);
        Assert.NotSame(mine[0], mine[1]);
        Assert.Empty(template.Log);
        // Progress 1 is missing: the frame at the clip's end is no longer covered and brings the
        // stop instead.
        Assert.Equal(new[] { "create Figure", "frame 0", "frame 0.25", "frame 0.5", "frame 0.75", "stop" },
            mine[0].Log);
        // The single step of the second play ends before the clip begins, so no frame is logged,
        // yet Stop still reaches the behaviour.
        Assert.Equal(new[] { "create Figure", "stop" }, mine[1].Log);
        Assert.True(figure.Root.GetComponent<Animator>()!.GetCurrentStateInfo(0).IsName("Wave"));
        Assert.Equal(typeof(Animator), director.Outputs[0].TargetKind);
    }
}
