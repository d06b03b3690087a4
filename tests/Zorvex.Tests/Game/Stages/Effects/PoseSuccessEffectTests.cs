/*
 * Checks the effects that answer a successful pose. The first test plays a whole song in a
 * RhythmStage and compares the bursts it sees with the successes in the result. The second uses a
 * CrowdStage and part changes to switch the hand sparks on and off.
 */
using Zorvex.Tests.Game.Rhythm;
using Zorvex.Tests.Game.Stages.Crowds;

namespace Zorvex.Tests.Game.Stages.Effects;

public sealed class PoseSuccessEffectTests
{
    [Fact]
    public void EverySuccessfulPoseBurstsTheEffect()
    {
        using var stage = new RhythmStage();
        stage.PlayPerfectly();
        var node = stage.World.Scenes.Loaded.Single().CreateRoot("Burst");
        // Sparks that live a tenth of a second, so each burst is over before the next answer.
        var system = node.Add(new ParticleSystem
        {
            Loop = false,
            PlayOnAwake = false,
            RateOverTime = 0f,
            Duration = 0.1f,
            StartLifetime = 0.1f,
            Bursts = new[] { new ParticleBurst(0f, 5) },
        });
        node.Add(new PoseSuccessEffect());
        var bursts = 0;
        var wasPlaying = false;

        stage.Start();
        // Thirty seconds at 60 steps a second.
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            stage.World.Step(1 / 60.0);
            var alive = system.ParticleCount > 0;
            // Counts the change from no particles to some, so a burst lasting several frames
            // counts once.
            if (alive && !wasPlaying)
            {
                bursts++;
            }

            wasPlaying = alive;
        }

        Assert.Equal(stage.Instructions.Result.SuccessCount, bursts);
        // Without this, a run with no success and no burst would pass.
        Assert.True(bursts > 0);
    }

    [Fact]
    public void AListedPartSilencesTheHandSparksUntilAnotherListedPartAndOthersChangeNothing()
    {
        using var stage = new CrowdStage();
        var hands = stage.Root.AddChild("Hands").Add(new PoseSuccessHandEffectController());
        // The sparks start enabled, so the first false can come only from the entry for part 2.
        hands.SetEffectEnable(true);
        stage.Root.AddChild("PerPart").Add(new PoseSuccessHandEffectActiveController
        {
            handEffectController = hands,
            partData = new[]
            {
                new PoseSuccessHandEffectActiveController.PartData(2, false),
                new PoseSuccessHandEffectActiveController.PartData(4, true),
            },
        });
        stage.Step();
        var seen = new List<bool>();

        // Part 3 is not listed and keeps the false set by part 2; part 5 likewise keeps the true
        // set by part 4.
        foreach (var part in new[] { 2, 3, 4, 5 })
        {
            stage.ChangePart(part);
            seen.Add(hands.EffectEnabled);
        }

        Assert.Equal(new[] { false, false, true, true }, seen);
    }
}
