/*
 * Checks timeline clips against the scene objects they drive: animator states, secret targets and
 * lip-sync clips. The animator tests bind a track by its stream name, play the director and step
 * one frame before reading the animator, while the others call the behaviour or lookup directly.
 * TwoStates supplies controllers that start in idle, so finding wave proves that the clip acted.
 */
using Zorvex.Engine;

namespace Zorvex.Tests.Game.Rhythm.Timeline;

public sealed class RhythmTrackTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly World world = new();

    public RhythmTrackTests() => StaticServices.ResetAll();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.25f, true)]
    public void AnAnimatorStateClipSwitchesAtOnceOrBlendsOverItsFade(float fade, bool blending)
    {
        var dancer = world.CreateNode("Dancer");
        var animator = dancer.Add(new Animator { Controller = TwoStates() });
        var asset = new TimelineAsset("show") { Duration = 1 };
        asset.Add(AnimatorStateTrack.Create("dancer").Clip(0, 1, AnimatorStateClip.Template("wave", fade)));
        var director = world.CreateNode("Show").Add(new TimelineDirector { Asset = asset });
        director.SetBinding("dancer", dancer);

        director.Play();
        // One frame is far shorter than the 0.25 s fade, so a blending clip is still in transition
        // here, while a fade of 0 has already finished switching.
        world.Step(Frame);

        Assert.Equal(blending, animator.IsInTransition(0));
        // During a blend the target state is still the next one; after an immediate switch it is
        // already the current one.
        Assert.Equal("wave", (blending ? animator.GetNextStateInfo(0) : animator.GetCurrentStateInfo(0)).State!.Name);
    }

    [Fact]
    public void AMultiAnimatorClipSkipsMissingPathsAndSwitchesTheRest()
    {
        var crowd = world.CreateNode("Crowd");
        var first = world.CreateNode("A", crowd).Add(new Animator { Controller = TwoStates() });
        var second = world.CreateNode("B", crowd).Add(new Animator { Controller = TwoStates() });
        var asset = new TimelineAsset("show") { Duration = 1 };
        // The missing path stands between two good ones, so B only switches if the clip carries on
        // past a failed lookup.
        asset.Add(MultiAnimatorStateTrack.Create("crowd")
            .Clip(0, 1, MultiAnimatorStateClip.Template("wave", "A", "Missing", "B")));
        var director = world.CreateNode("Show").Add(new TimelineDirector { Asset = asset });
        director.SetBinding("crowd", crowd);

        director.Play();
        world.Step(Frame);

        Assert.True(first.GetCurrentStateInfo(0).IsName("wave"));
        Assert.True(second.GetCurrentStateInfo(0).IsName("wave"));
    }

    [Fact]
    public void ASecretTrackShowsItsTargetOnceAndIgnoresOtherBindings()
    {
        var behaviour = SecretInputClip.Template();
        // A binding that is not a secret target must leave the behaviour untriggered, so that it
        // can still fire for the right one below.
        behaviour.ProcessFrame(world.CreateNode("NotASecret"), 0, 0);
        Assert.False(behaviour.Triggered);

        // The target lives outside a full stage scene, so the signals it works with are declared
        // by hand before it is created and stepped.
        world.Signals.Declare<MainMusicSignals.BeatComeWithOffset>();
        world.Signals.Declare<InGameSignals.SecretSuccess>();
        var target = world.CreateNode("Secret").Add(new SecretInstructionObject
        {
            triggerType = SecretInstructionObject.TriggerType.Timeline,
        });
        world.Step(Frame);
        // No beat is fired, so only this call can have made the timeline-triggered target active.
        behaviour.ProcessFrame(target, 0, 0);

        Assert.True(behaviour.Triggered);
        Assert.Equal(SecretInstructionObject.State.Active, target.CurrentState);
    }

    [Fact]
    public void ALipSyncSubstituteIsFoundByExactName()
    {
        var voice = AudioClip.FromSamples("hello", new float[480], 1, 48000);
        var mouth = AudioClip.FromSamples("hello-mouth", new float[480], 1, 48000);
        // The first entry differs only in case and maps to the voice itself, so a lookup ignoring
        // case would return the wrong clip.
        var table = world.CreateNode("Voice").Add(new LipSyncAlternativeClip
        {
            clipList = [new() { clipName = "Hello", clip = voice }, new() { clipName = "hello", clip = mouth }],
        });

        Assert.Same(mouth, table.GetClip(voice));
        // The clip named hello-mouth has no entry of its own and comes back unchanged.
        Assert.Same(mouth, table.GetClip(mouth));
    }

    private static AnimatorController TwoStates()
    {
        var controller = new AnimatorController("two");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("idle", new AnimationClip("idle") { Loop = true, Length = 1f });
        layer.AddState("wave", new AnimationClip("wave") { Loop = true, Length = 1f });
        return controller;
    }
}
