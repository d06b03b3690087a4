namespace Zorvex.Engine;

/// <summary>
/// One layer of one animator as it runs: the current state, and during a cross-fade the next state and the
/// fade's progress. The current state stays the source until the fade ends.
/// </summary>
internal sealed class AnimatorLayerRuntime
{
    private readonly Animator animator;

    public AnimatorLayerRuntime(Animator animator, AnimatorLayer layer)
    {
        this.animator = animator;
        Layer = layer;
        Weight = layer.Index == 0 ? 1f : layer.DefaultWeight;
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public StatePlayback Current = StatePlayback.None;

    public StatePlayback Next = StatePlayback.None;

    public bool InTransition => !Next.IsNone;

    public float TransitionElapsed { get; private set; }

    public float TransitionDuration { get; private set; }

    /// <summary>0 to 1 through the cross-fade; 0 when none runs.</summary>
    public float TransitionProgress =>
        !InTransition ? 0f : TransitionDuration <= 0f ? 1f : Math.Clamp(TransitionElapsed / TransitionDuration, 0f, 1f);

    /// <summary>Goes to the default state at its start, firing no exit: for an animator being enabled.</summary>
    public void Reset()
    {
        Current = Layer.DefaultState is null ? StatePlayback.None : StatePlayback.Start(Layer.DefaultState.Index, 0f);
        Next = StatePlayback.None;
        TransitionElapsed = 0f;
        TransitionDuration = 0f;
    }

    /// <summary>Advances both plays and the fade by a frame, then takes at most one transition.</summary>
    public void Step(float deltaSeconds)
    {
        if (Current.IsNone)
        {
            return;
        }

        Advance(ref Current, deltaSeconds);
        if (InTransition)
        {
            Advance(ref Next, deltaSeconds);
            TransitionElapsed += MathF.Abs(deltaSeconds);
            if (TransitionElapsed >= TransitionDuration)
            {
                Complete();
            }
        }

        if (!InTransition)
        {
            TryTransitions();
        }
    }

    /// <summary>Switches at once: the playing states exit and the target enters.</summary>
    public void Switch(AnimatorState target, float normalizedTime)
    {
        var old = Current;
        var oldNext = Next;
        Current = StatePlayback.Start(target.Index, normalizedTime);
        Next = StatePlayback.None;
        animator.FireExit(this, old);
        animator.FireExit(this, oldNext);
        animator.FireEnter(this, Current);
    }

    /// <summary>
    /// Starts a cross-fade. A fade already heading for the target goes on untouched, so asking every frame is
    /// harmless; a fade heading elsewhere is finished first.
    /// </summary>
    public void Fade(AnimatorState target, float durationSeconds, float offsetNormalized)
    {
        if (Current.IsNone)
        {
            Switch(target, offsetNormalized);
            return;
        }

        if (InTransition)
        {
            if (Next.State == target.Index)
            {
                return;
            }

            Complete();
        }

        Next = StatePlayback.Start(target.Index, offsetNormalized);
        TransitionElapsed = 0f;
        TransitionDuration = MathF.Max(0f, durationSeconds);
        animator.FireEnter(this, Next);
        if (TransitionDuration <= 0f)
        {
            Complete();
        }
    }

    private void Complete()
    {
        var old = Current;
        Current = Next;
        Next = StatePlayback.None;
        TransitionElapsed = 0f;
        TransitionDuration = 0f;
        animator.FireExit(this, old);
    }

    private void Advance(ref StatePlayback playback, float deltaSeconds)
    {
        playback.Previous = playback.Normalized;
        var length = animator.StateLength(Layer.States[playback.State]);
        playback.Normalized += deltaSeconds * animator.StateSpeed(Layer.States[playback.State]) / length;
    }

    private void TryTransitions()
    {
        var state = Layer.States[Current.State];
        var anyState = Layer.AnyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            var self = ReferenceEquals(transition.Destination, state);
            if ((!self || transition.CanTransitionToSelf) && CanTake(transition, state))
            {
                Take(transition, state);
                return;
            }
        }

        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var transition = own[i];
            if (CanTake(transition, state))
            {
                Take(transition, state);
                return;
            }
        }
    }

    private bool CanTake(StateTransition transition, AnimatorState source) =>
        animator.ConditionsHold(transition) && ExitTimeReached(transition, source);

    private bool ExitTimeReached(StateTransition transition, AnimatorState source)
    {
        if (!transition.HasExitTime)
        {
            return true;
        }

        var exit = transition.ExitTime;
        if (!source.Loops || exit >= 1f)
        {
            return Current.Normalized >= exit;
        }

        // A looping source meets an exit time below 1 once per loop: when this frame's step crosses it.
        var candidate = MathF.Floor(Current.Previous) + exit;
        if (candidate < Current.Previous)
        {
            candidate += 1f;
        }

        return Current.Normalized >= candidate && (Current.Previous < candidate || Current.Fresh);
    }

    private void Take(StateTransition transition, AnimatorState source)
    {
        animator.ConsumeTriggers(transition);
        var target = transition.Destination ?? Layer.DefaultState!;
        var seconds = transition.FixedDuration
            ? transition.Duration
            : transition.Duration * animator.StateLength(source);
        Fade(target, seconds, transition.Offset);
    }
}
