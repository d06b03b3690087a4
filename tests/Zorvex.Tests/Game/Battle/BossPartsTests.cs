/*
 * Checks the timing of the boss's attack on the battle stage: when a hit box opens and closes, how
 * a guard cancels it along with its sound, and how long a hit freezes the animator. The collision
 * windows are bound into the scene's container first, then each test adds its part, fires the
 * attack signals and counts frames at 100 a second. Durations are authored for 144 BPM and the
 * stage plays at 120, so expected times are the authored ones multiplied by 1.2.
 */
namespace Zorvex.Tests.Game.Battle;

/// <summary>The boss's hit boxes, punch sounds and hit stop, on the fixture stage's clock at 120 BPM.</summary>
public sealed class BossPartsTests : IDisposable
{
    private readonly BattleStage stage = new();
    private readonly BossPunchInstaller.PunchCollisionData windows = new()
    {
        side = new(0.5f, 0.3f),
        downOneAnim = new(0.5f, 0.3f),
        front = new(0.2f, 0.2f),
    };

    public BossPartsTests() => stage.Scene.Container.Bind(windows);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The side window of 0.5 s delay and 0.3 s length becomes 0.6 s and 0.36 s. The second count
    /// starts on the frame where the box was first seen open, so it measures the length alone.
    /// </summary>
    [Fact]
    public void ASideWindowIsTimedAt144AndScaledToTheTempo()
    {
        var box = Box(BossPunchCollision.AttackType.L);
        stage.Signals.Fire(new InGameSignals.BossAttackBegin_L());
        var opened = FramesUntil(() => box.IsOpen);
        var open = FramesUntil(() => !box.IsOpen);
        Assert.InRange(opened / 100f, 0.59f, 0.62f);
        Assert.InRange(open / 100f, 0.35f, 0.38f);
    }

    public static TheoryData<string, bool, bool> Guards => new()
    {
        { "guard while the window waits", true, false },
        { "guard before the hammer", false, false },
    };

    /// <summary>
    /// A guard that meets a waiting window cancels it at once and is not stored. One that comes
    /// first is stored by both the box and the sound until the hammer's signal uses it up. Both
    /// cases look at the box 0.7 s after the hammer, as 10 + 60 frames or as 70.
    /// </summary>
    [Theory]
    [MemberData(nameof(Guards))]
    public void AGuardCancelsTheHammersWindowAndSoundWhetherItComesBeforeOrDuring(string when, bool hammerFirst,
        bool opens)
    {
        var box = Box(BossPunchCollision.AttackType.Down);
        var sound = Sound(BossPunchSE.Hand.D);
        if (hammerFirst)
        {
            stage.Signals.Fire(new InGameSignals.BossAttackBegin_DownOnAnim());
            stage.Step(10, 100);
        }

        stage.Signals.Fire(new InGameSignals.BossAttackFailed());
        Assert.Equal(!hammerFirst, box.Guarded);
        if (!hammerFirst)
        {
            Assert.True(sound.SkipsNext);
            stage.Signals.Fire(new InGameSignals.BossAttackBegin_DownOnAnim());
            Assert.False(sound.SkipsNext);
        }

        // Into the time the window would be open: 0.6 s to 0.96 s after the hammer's signal.
        stage.Step(hammerFirst ? 60 : 70, 100);
        Assert.True(box.IsOpen == opens, when);
        Assert.False(box.Guarded);
    }

    /// <summary>
    /// The stored guard outlives 3 s without a hammer, then cancels exactly one: the first stays
    /// closed at 0.8 s, inside its window, and the second opens. FramesUntil throws if it does not.
    /// </summary>
    [Fact]
    public void AGuardWithNoHammerFollowingIsKeptForTheNextHammer()
    {
        var box = Box(BossPunchCollision.AttackType.Down);
        stage.Signals.Fire(new InGameSignals.BossAttackFailed());
        stage.Step(300, 100);
        Assert.True(box.Guarded);
        stage.Signals.Fire(new InGameSignals.BossAttackBegin_DownOnAnim());
        stage.Step(80, 100);
        Assert.False(box.IsOpen);
        stage.Signals.Fire(new InGameSignals.BossAttackBegin_DownOnAnim());
        Assert.True(FramesUntil(() => box.IsOpen) > 0);
    }

    /// <summary>
    /// The 1 s pause lasts 1.2 s at this tempo. Measure 58 itself still gets the full stop; from 59
    /// the animator is disabled all the same but is back after a single frame.
    /// </summary>
    [Theory]
    [InlineData(58, 1.2f)]
    [InlineData(59, 0.01f)]
    public void AHitStopLastsItsTimeAtTheTempoUntilTheMeasureThatEndsThem(int measure, float seconds)
    {
        var node = stage.Root.AddChild("BossModel");
        var animator = node.Add(new Animator { Controller = BattleStage.Triggers("hit") });
        var stop = node.Add(new BossAttackAnimController { pauseSec = 1f, pauseDisabledMeasure = 58 });
        stage.Step();
        stage.Signals.Fire(new MainMusicSignals.MeasureChanged { Measure = new() { measure = measure } });
        stop.SetEnableFreeze(true);
        stop.OnAttackHitFrame();
        Assert.False(animator.Enabled);
        var frames = FramesUntil(() => animator.Enabled);
        Assert.InRange(frames / 100f, seconds - 0.011f, seconds + 0.011f);
    }

    /// <summary>
    /// The trigger collider and layer are in place before the collision script is added, and a
    /// frame then passes before the test fires its signals.
    /// </summary>
    private BossPunchCollision Box(BossPunchCollision.AttackType type)
    {
        var node = stage.Root.AddChild("Box" + type);
        node.Layer = BattleLayers.EnemyAttackCollision;
        node.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        var box = node.Add(new BossPunchCollision { type = type });
        stage.Step();
        return box;
    }

    private BossPunchSE Sound(BossPunchSE.Hand hand)
    {
        var sound = stage.Root.AddChild("Sound" + hand).Add(new BossPunchSE { handType = hand });
        stage.Step();
        return sound;
    }

    /// <summary>
    /// Steps before it checks, so the smallest result is 1 and a condition that already holds still
    /// costs a frame. After 999 frames, just under 10 s, it throws instead of returning a count.
    /// </summary>
    private int FramesUntil(Func<bool> done)
    {
        for (var frames = 1; frames < 1000; frames++)
        {
            stage.Step(1, 100);
            if (done())
            {
                return frames;
            }
        }

        throw new Xunit.Sdk.XunitException("never happened");
    }
}
