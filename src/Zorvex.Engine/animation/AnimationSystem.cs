/*
 * Keeps lists of the live animators, clip players and directors and steps them in separate passes
 * on each Run. Components enter and leave through the internal Add and Remove; an Animator does so
 * from OnEnable and OnDisable. A pass walks its list by slot between BeginPass and EndPass, skips
 * null slots, and logs an exception against the component that threw it. Directors are walked
 * twice, to Tick and later to ApplyAnimation, with the animators and players evaluated in between.
 */
namespace Zorvex.Engine;

/// <summary>
/// Runs a world's animation once a frame, after routines: timeline directors first (so their tracks may set
/// states and parameters), then animators and clip players, then timeline animation tracks (so they lay their
/// clips over the animators' poses), then tweens. Installed on first use.
/// </summary>
public sealed class AnimationSystem : IWorldSystem
{
    private readonly SystemList<Animator> animators = new();
    private readonly SystemList<ClipPlayer> players = new();
    private readonly SystemList<TimelineDirector> directors = new();

    /// <summary>
    /// Private, so a world gets its system through Of, which looks for an existing one before it
    /// adds another.
    /// </summary>
    private AnimationSystem()
    {
        Tweens = new Tweener();
    }

    public Tweener Tweens { get; }

    public int AnimatorCount => animators.Count;

    /// <summary>The world's animation system, added at <see cref="FramePhase.Animation"/> on first use.</summary>
    public static AnimationSystem Of(World world)
    {
        var system = world.GetSystem<AnimationSystem>();
        if (system is null)
        {
            system = new AnimationSystem();
            world.AddSystem(FramePhase.Animation, system);
        }

        return system;
    }

    public void Run(World world)
    {
        RunDirectors(world.Time, late: false);
        RunAnimators();
        RunPlayers();
        RunDirectors(world.Time, late: true);
        Tweens.Step(world.Time);
    }

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);

    internal void Add(ClipPlayer player) => players.Add(player);

    internal void Remove(ClipPlayer player) => players.Remove(player);

    internal void Add(TimelineDirector director) => directors.Add(director);

    internal void Remove(TimelineDirector director) => directors.Remove(director);

    private void RunAnimators()
    {
        animators.BeginPass();
        // The bound is read once, so the range of the walk stays fixed even if a hook or clip
        // event enables another animator meanwhile.
        var slots = animators.Slots;
        for (var i = 0; i < slots; i++)
        {
            var animator = animators[i];
            if (animator is null)
            {
                continue;
            }

            try
            {
                // FrameDelta follows the animator's own UpdateMode, scaled or unscaled; Evaluate
                // then multiplies in its Speed.
                animator.Evaluate(animator.FrameDelta);
            }
            catch (Exception exception)
            {
                // Caught inside the loop, so a failing animator neither stops those after it nor
                // skips EndPass.
                Log.Exception(exception, animator.Describe());
            }
        }

        animators.EndPass();
    }

    private void RunPlayers()
    {
        players.BeginPass();
        var slots = players.Slots;
        for (var i = 0; i < slots; i++)
        {
            var player = players[i];
            if (player is null)
            {
                continue;
            }

            try
            {
                player.Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, player.Describe());
            }
        }

        players.EndPass();
    }

    private void RunDirectors(WorldTime time, bool late)
    {
        directors.BeginPass();
        var slots = directors.Slots;
        for (var i = 0; i < slots; i++)
        {
            var director = directors[i];
            if (director is null)
            {
                continue;
            }

            try
            {
                // Only the early walk hands over the time; the late walk depends on it having run
                // first in the same frame.
                if (late)
                {
                    director.ApplyAnimation();
                }
                else
                {
                    director.Tick(time);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, director.Describe());
            }
        }

        directors.EndPass();
    }
}
