/*
 * Checks the two crowds of the finale: one placed in advance that appears after a beat and later
 * celebrates, and one that LastRescuedPeopleController spawns person by person. Both take their
 * tempo from FixedTempo and are triggered by FireEarly, after which the tests step CrowdStage to
 * moments just before and after the expected change.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class FinaleCrowdTests
{
    private static readonly MainMusicSignals.BeatComeArg Appear = new() { measure = 3, beatInMeasure = 0, id = CrowdStage.RescuePart };
    private static readonly MainMusicSignals.BeatComeArg Joy = new() { measure = 5, beatInMeasure = 0, id = CrowdStage.RescuePart };

    [Fact]
    public void TheFinaleCrowdBurstsInThreeQuartersOfABeatAfterItsBeatAndCelebrates()
    {
        LastRescuedPeopleGroupOldModel? group = null;
        using var stage = new CrowdStage(s =>
        {
            // The tempo is bound before the crowd is added, so it can be resolved as soon as the
            // crowd needs it.
            s.Scene.Container.Bind<IMusicInfo>(new FixedTempo());
            group = CrowdTemplates.AddFinaleCrowd(s.Root, new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitZ }, Appear, Joy);
        });
        var people = group!.Node.Children;
        stage.Step();
        Assert.All(people, p => Assert.False(p.ActiveSelf));

        FireEarly(stage, Appear);
        // Three quarters of a beat at 144 beats per minute is 0.3125 seconds. The first wait
        // rounds to 16 frames, about 0.267 seconds, and the next 6 frames reach about 0.367, so
        // the two checks lie on either side of it.
        stage.RunSeconds(0.75 * 60 / 144 - 0.05);
        Assert.All(people, p => Assert.False(p.ActiveSelf));
        stage.RunSeconds(0.1);
        Assert.All(people, p => Assert.True(p.ActiveSelf));

        FireEarly(stage, Joy);
        stage.Step();
        // The joy state is read as the animator's next state, while the blend into it is under
        // way; the prefix accepts any numbered variant.
        Assert.All(people, p => Assert.StartsWith("Base.joy0",
            p.GetComponentInChildren<Animator>()!.GetNextStateInfo(0).ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void TheSpawnedFinalCrowdComesOnOneByOneFacingItsLookPoint()
    {
        LastRescuedPeopleController? controller = null;
        var spawn = new MainMusicSignals.BeatComeArg { measure = 2, id = CrowdStage.RescuePart };
        var pose = new MainMusicSignals.BeatComeArg { measure = 6, id = CrowdStage.RescuePart };
        using var stage = new CrowdStage(s =>
        {
            s.Scene.Container.Bind<IMusicInfo>(new FixedTempo());
            var look = s.Root.AddChild("Look");
            look.Position = new Vector3(0f, 3f, -10f);
            controller = s.Root.AddChild("Final").Add(new LastRescuedPeopleController
            {
                rangeMin = new Vector2(-3f, -1f),
                rangeMax = new Vector2(3f, 1f),
                spawnCount = 8,
                spawnDuration = 4f,
                sourcePeopleObjects = new[] { CrowdModels.Finale(DancingPeople.BodyType.Man, 1) },
                lookTarget = look,
                spawnStartTiming = spawn,
                poseStartTiming = pose,
            });
        });

        FireEarly(stage, spawn);
        // The first person must appear while the signal is handled, before any frame is stepped.
        Assert.Single(controller!.People);
        // Eight people over 4 seconds is one each 0.5 seconds. After 61 frames, about 1.017
        // seconds, those due at 0, 0.5 and 1.0 are there, which makes 3; after 4.2 seconds the
        // count has stopped at 8.
        stage.RunSeconds(1.02);
        Assert.Equal(3, controller.People.Count);
        stage.RunSeconds(3.2);
        Assert.Equal(8, controller.People.Count);
        foreach (var person in controller.People)
        {
            var forward = person.Node.Forward;
            // The look point is 3 units up and at z -10, yet people may only turn towards it on
            // the level, without tilting.
            Assert.Equal(0f, forward.Y, 4);
            Assert.True(forward.Z < 0f, "faces the look point");
        }
    }

    /// <summary>
    /// Sends the offset beat signal, which is a different type from the one CrowdStage.Beat fires.
    /// </summary>
    private static void FireEarly(CrowdStage stage, MainMusicSignals.BeatComeArg beat) =>
        stage.Signals.Fire(new MainMusicSignals.BeatComeWithOffset { Beat = beat });

    /// <summary>
    /// Keeps timing predictable: at 144 beats per minute a beat lasts about 0.417 seconds and a
    /// measure of four about 1.667.
    /// </summary>
    private sealed class FixedTempo : IMusicInfo
    {
        public float Bpm => 144f;

        public float BaseBpm => 144f;

        public float BpmScale => 1f;

        public float OneBeatTime => 60f / 144f;

        public float OneMeasureTime => 4 * 60f / 144f;

        public float BeatOffset => 0.2f;
    }
}
