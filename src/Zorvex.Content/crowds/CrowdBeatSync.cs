namespace Zorvex.Content;

/// <summary>
/// Keeps a crowd figure's grooves on the music: its animator runs at the music's tempo, and at the first beat of
/// each heard measure a loop of whole measures that has drifted from the bar line is set back onto it.
/// </summary>
public sealed class CrowdBeatSync : Component
{
    /// <summary>Drift tolerated, in measures: a sixteenth of a beat.</summary>
    private const float Tolerance = 1f / 64f;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private IMusicInfo? musicInfo = null;

    public Animator? animator;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        if (animator is null || !animator.IsActiveAndEnabled || animator.IsInTransition(0))
        {
            return;
        }

        animator.Speed = musicInfo?.BpmScale ?? 1f;
        var state = animator.GetCurrentStateInfo(0);
        var measures = state.Length / MotionClips.SecondsPerBeat / 4f;
        var whole = MathF.Round(measures);
        if (!state.Loop || whole < 1f || MathF.Abs(measures - whole) > 0.01f)
        {
            return;
        }

        // Where in the loop this bar line should fall: the nearest of its measure starts.
        var bars = (state.NormalizedTime - MathF.Floor(state.NormalizedTime)) * whole;
        var nearest = MathF.Round(bars);
        if (MathF.Abs(bars - nearest) > Tolerance)
        {
            animator.Play(state.ShortNameHash, 0, (nearest % whole) / whole);
        }
    }
}
