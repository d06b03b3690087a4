/*
 * Checks when the glow effects on the player's hands emit and when they stop. The microphone's
 * glow is driven by charge and fire signals sent by hand, while the long choo's glow follows a
 * choreography that the stage's rhythm plays perfectly. Both controllers make their effect from
 * the Glow prefab and expose it as PlayerEffect, whose emission flag the tests read.
 */
namespace Zorvex.Tests.Game.Battle;

/// <summary>The glows in the player's hands: the microphone's charge and the long choo's two beats.</summary>
public sealed class HandGlowTests : IDisposable
{
    /// <summary>A long choo answered at 8 s, then an UP at 12 s, at 120 BPM (half-second beats).</summary>
    private const string Choreography = """
        default UP UP
        seat 0
        part 1 "glows"
          chapter 1..9 "charges"
            set 1 measures 1
              call 1:0 LONGCHOO last
            set 3 measures 1
              call 3:0 UP last
        """;

    private readonly BattleStage stage = new(Choreography);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheMicrophonesChargeLightsTheLeftHandUntilItEndsOrFires()
    {
        var left = stage.Root.AddChild("Left");
        var glow = stage.Root.AddChild("MicGlow").Add(new MicChooChargeEffectController
        {
            effectTemplate = Glow(),
            fallbackLeftHand = left,
        });
        stage.Step();
        stage.Signals.Fire(new InGameSignals.StartChargeMicChoo());
        Assert.True(glow.PlayerEffect!.IsEnableEmission);
        // Only a left hand was supplied, and the effect has no right side.
        Assert.Null(glow.PlayerEffect.Right);
        stage.Signals.Fire(new InGameSignals.EndChargeMicChoo());
        Assert.False(glow.PlayerEffect.IsEnableEmission);
        // The glow is lit again first, so that the last check shows firing puts it out and not the
        // earlier end of the charge.
        stage.Signals.Fire(new InGameSignals.StartChargeMicChoo());
        stage.Signals.Fire(new InGameSignals.FireMicChoo());
        Assert.False(glow.PlayerEffect.IsEnableEmission);
    }

    [Fact]
    public void ALongChooLightsBothHandsForTwoBeats()
    {
        var glow = stage.Root.AddChild("LongGlow").Add(new PlayerLongChooEffectController
        {
            effectTemplate = Glow(),
            fallbackLeftHand = stage.Root.AddChild("Left"),
            fallbackRightHand = stage.Root.AddChild("Right"),
        });
        stage.Rhythm.PlayPerfectly();
        stage.Rhythm.Start();
        // The pattern also covers an effect that is still null, so the loop runs on until one
        // exists and emits.
        while (glow.PlayerEffect is not { IsEnableEmission: true })
        {
            stage.Step();
        }

        var lit = stage.Rhythm.Player.TimeSec;
        while (glow.PlayerEffect.IsEnableEmission)
        {
            stage.Step();
        }

        // Two half-second beats make 1 s on the music clock. Both changes are noticed only after a
        // whole step, hence the few hundredths of tolerance.
        Assert.InRange(stage.Rhythm.Player.TimeSec - lit, 0.98f, 1.04f);
    }

    private static Prefab Glow() => new("glow", (world, parent) =>
    {
        var node = world.CreateNode("Glow", parent);
        node.Add(new ParticleSystem { RateOverTime = 30f, StartLifetime = 0.2f });
        return node;
    });
}
