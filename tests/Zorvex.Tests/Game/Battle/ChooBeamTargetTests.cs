/*
 * Checks which animator triggers and which effect a beam target produces for each kind of damage,
 * and when. It runs in a bare world without the battle stage: a test asks the target for a hit
 * after a delay, steps the world at 100 frames a second and reads a log of triggers. A helper
 * component fills that log, and it must update after the target and before the animator, or
 * triggers would be missed.
 */
namespace Zorvex.Tests.Game.Battle;

public sealed class ChooBeamTargetTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> triggers = new();

    /// <summary>
    /// Static services and the log are shared between tests, so they are reset before the world is
    /// used. The order of 100 has to be set before a TriggerLog is added to a node.
    /// </summary>
    public ChooBeamTargetTests()
    {
        StaticServices.ResetAll();
        Log.Reset();
        world.ScriptOrder.Set<TriggerLog>(100, "reads the triggers the target set this frame, before the animator");
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Columns after the name: has a dead effect, has a dead state, ignores damage animation,
    /// damage, triggers, effect. Ignoring silences only the normal hit. A finishing blow without a
    /// dead state falls back to bigDamage, and a missing dead effect falls back to the hit effect.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, ChooBeamTarget.DamageType, string, string> Reactions => new()
    {
        { "plain hit", true, true, false, ChooBeamTarget.DamageType.Normal, "hit", "hit effect" },
        { "ignored hit still shows", true, true, true, ChooBeamTarget.DamageType.Normal, "", "hit effect" },
        { "big hit", true, true, false, ChooBeamTarget.DamageType.BigDamage, "hit bigDamage", "dead effect" },
        { "big hit while ignoring", true, true, true, ChooBeamTarget.DamageType.BigDamage, "hit bigDamage",
            "dead effect" },
        { "finishing blow", true, true, false, ChooBeamTarget.DamageType.Dead, "hit Dead", "dead effect" },
        { "finishing blow without a dead state", true, false, false, ChooBeamTarget.DamageType.Dead,
            "hit bigDamage", "dead effect" },
        { "big hit with no dead effect", false, true, false, ChooBeamTarget.DamageType.BigDamage, "hit bigDamage",
            "hit effect" },
    };

    /// <summary>
    /// Both calls ask for a delay of 0.2 s. Nothing may be triggered at 0.1 s, and by 0.25 s the
    /// reaction must be complete.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reactions))]
    public void AHitPlaysTheEffectAndTriggersOfItsDamage(string what, bool deadEffect, bool deadAnim, bool ignore,
        ChooBeamTarget.DamageType damage, string expectedTriggers, string expectedEffect)
    {
        var target = NewTarget(deadEffect, deadAnim);
        target.SetIgnoreDamageAnimation(ignore);
        target.CallHitBeam(0.2f);
        target.CallHitAnimation(0.2f, damage);
        Run(0.1f);
        Assert.True(triggers.Count == 0, what);
        Run(0.15f);
        Assert.Equal(expectedTriggers, string.Join(' ', triggers));
        Assert.Equal(expectedEffect, ActiveEffect(target));
    }

    /// <summary>
    /// While the dead flag is set a further finishing blow gives no trigger at all, not even the
    /// plain hit. The log is never emptied, so the last check holds the first and third blows
    /// together.
    /// </summary>
    [Fact]
    public void ASecondFinishingBlowWaitsForTheDeadFlagToBeCleared()
    {
        var target = NewTarget(deadEffect: true, deadAnim: true);
        target.CallHitAnimation(0f, ChooBeamTarget.DamageType.Dead);
        Run(0.05f);
        target.CallHitAnimation(0f, ChooBeamTarget.DamageType.Dead);
        Run(0.05f);
        Assert.Equal("hit Dead", string.Join(' ', triggers));
        target.ClearDeadFlag();
        target.CallHitAnimation(0f, ChooBeamTarget.DamageType.Dead);
        Run(0.05f);
        Assert.Equal("hit Dead hit Dead", string.Join(' ', triggers));
    }

    /// <summary>
    /// The second call, made at 0.1 s with a delay of 0.3 s, moves the landing to 0.4 s. The log is
    /// still empty at 0.35 s, past the first shot's 0.2 s, and at 0.45 s it holds one reaction with
    /// the later damage.
    /// </summary>
    [Fact]
    public void ALaterShotBeforeTheFirstLandsGivesOneReactionAtTheLaterTimeWithItsDamage()
    {
        var target = NewTarget(deadEffect: true, deadAnim: true);
        target.CallHitAnimation(0.2f, ChooBeamTarget.DamageType.Normal);
        Run(0.1f);
        target.CallHitAnimation(0.3f, ChooBeamTarget.DamageType.BigDamage);
        Run(0.25f);
        Assert.Empty(triggers);
        Run(0.1f);
        Assert.Equal("hit bigDamage", string.Join(' ', triggers));
    }

    /// <summary>
    /// The expected text follows the order of the shots array, not the order in which the filter's
    /// flags are combined.
    /// </summary>
    [Theory]
    [InlineData(ChooBeamTarget.RecieveFilter.All, "Center Right Left")]
    [InlineData(ChooBeamTarget.RecieveFilter.Left, "Left")]
    [InlineData(ChooBeamTarget.RecieveFilter.Right | ChooBeamTarget.RecieveFilter.Center, "Center Right")]
    public void AFilterTakesTheShotsThatShareABit(ChooBeamTarget.RecieveFilter filter, string takes)
    {
        var shots = new[]
        {
            ChooBeamTarget.RecieveFilter.Center, ChooBeamTarget.RecieveFilter.Right, ChooBeamTarget.RecieveFilter.Left,
        };
        Assert.Equal(takes, string.Join(' ', shots.Where(shot => (filter & shot) != 0)));
    }

    /// <summary>
    /// The animator comes first because both the target and the log need it. The big damage state
    /// is always present, so only the dead state and dead effect vary. Prepare is called before the
    /// target is returned, ahead of any hit.
    /// </summary>
    private ChooBeamTarget NewTarget(bool deadEffect, bool deadAnim)
    {
        var node = world.CreateNode("Target");
        var animator = node.Add(new Animator { Controller = BattleStage.Triggers("hit", "bigDamage", "Dead") });
        var target = node.Add(new ChooBeamTarget
        {
            animator = animator,
            hasBigDamageAnim = true,
            hasDeadAnim = deadAnim,
            hitEffectTemplate = Effect("hit effect"),
            deadHitEffectTemplate = deadEffect ? Effect("dead effect") : null,
        });
        node.Add(new TriggerLog { log = triggers, animator = animator });
        target.Prepare();
        return target;
    }

    private static Prefab Effect(string name) => new(name, (world, parent) => world.CreateNode(name, parent));

    /// <summary>
    /// Joins the names of all active children, so two effects showing at once would fail the
    /// comparison instead of hiding one another.
    /// </summary>
    private static string ActiveEffect(ChooBeamTarget target) =>
        string.Join(' ', target.Node.Children.Where(child => child.ActiveSelf).Select(child => child.Name));

    private void Run(float seconds)
    {
        // The small margin absorbs rounding in the summed time, so 0.1 s gives 10 steps and not an
        // eleventh.
        for (var t = 0f; t < seconds - 1e-4f; t += 1f / 100)
        {
            world.Step(1.0 / 100);
        }
    }

    /// <summary>Notes each trigger as the target sets it, before the animator takes it.</summary>
    private sealed class TriggerLog : Component
    {
        public required List<string> log;
        public required Animator animator;

        /// <summary>
        /// Resetting the trigger here keeps it from being logged again next frame and from reaching
        /// the animator. Triggers set in the same frame are logged in the order of this array,
        /// whichever was set first.
        /// </summary>
        protected override void Update()
        {
            foreach (var name in new[] { "hit", "bigDamage", "Dead" })
            {
                if (animator.IsTriggerSet(name))
                {
                    log.Add(name);
                    animator.ResetTrigger(name);
                }
            }
        }
    }
}
