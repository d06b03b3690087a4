/*
 * Switches the episode monitors by index and runs one introduction at a time. Awake hides the
 * monitors, shelves, players and arrow; a caller then shows a group with ShowStages, starts it
 * with PlayStageDemo and polls IsVideoPlaying for its end. PlayRoutine holds that flag through the
 * power-on animation and the video, and PlayStageDemo refuses a new start while it is set. After
 * EnableMonitorSelection, Update governs the selectors until StopAllDemos.
 */
namespace Zorvex;

/// <summary>
/// The result room's stage monitors: one group per episode, each with its monitor, its collection shelf, its
/// introduction player and the monitor's power-on animation, and an arrow that points along the episodes.
/// </summary>
public sealed class ResultBG : Component
{
    private static readonly int[] ArrowStates =
        { AnimatorHash.Of("arrow1"), AnimatorHash.Of("arrow2"), AnimatorHash.Of("arrow3") };

    public ResultStageGrouping[] StageGroups = [];
    public Animator? ArrowAnim;

    private int videoIndex = -1;
    private int lastPlayed = -1;
    private bool monitorSelectable;

    public bool IsVideoPlaying { get; private set; }

    public int VideoIndex => videoIndex;

    public int LastPlayed => lastPlayed;

    /// <summary>
    /// A missing or hidden arrow counts as complete, so a caller waiting on it is not held up;
    /// otherwise the state must have played through once.
    /// </summary>
    public bool IsArrowComplete => ArrowAnim is null || !ArrowAnim.Node.ActiveSelf
        || ArrowAnim.GetCurrentStateInfo(0).NormalizedTime >= 1f;

    public void SetVisible(bool visible) => Node.SetActive(visible);

    public bool IsStageVideoAvailable(int index) => index >= 0 && index < StageGroups.Length;

    public void ShowStages(int index)
    {
        // An index outside the array matches no group and so turns them all off.
        for (var i = 0; i < StageGroups.Length; i++)
        {
            StageGroups[i].Monitor?.SetActive(i == index);
            StageGroups[i].Video?.Node.SetActive(i == index);
        }
    }

    public void EnableMonitorSelection(int index)
    {
        monitorSelectable = true;
        for (var i = 0; i < StageGroups.Length; i++)
        {
            StageGroups[i].Video?.SetActiveSelectorUI(i <= index);
        }
    }

    public void StopAllDemos(bool noStatic)
    {
        // Cleared first, because Update would otherwise turn the selectors back on in the next
        // frame.
        monitorSelectable = false;
        foreach (var group in StageGroups)
        {
            group.Video?.SetActiveSelectorUI(false);
            group.Video?.SetActiveSkipUI(false);
            group.Video?.Stop(noStatic);
        }
    }

    public void MoveArrow(int stage)
    {
        if (ArrowAnim is null)
        {
            return;
        }

        if (stage == 0)
        {
            ArrowAnim.Node.SetActive(false);
        }
        else if (stage is >= 1 and <= 3)
        {
            // Stage 2 plays ArrowStates[1], "arrow2"; the node is activated before Play. Values
            // outside 0 to 3 leave the arrow as it is.
            ArrowAnim.Node.SetActive(true);
            ArrowAnim.Play(ArrowStates[stage - 1]);
        }
    }

    /// <summary>Bound to a monitor's selector: plays that introduction again, skipping allowed.</summary>
    public void PlayStageDemo(int index) => PlayStageDemo(index, allowSkip: true);

    public void PlayStageDemo(int index, bool allowSkip)
    {
        if (!IsStageVideoAvailable(index) || IsVideoPlaying)
        {
            return;
        }

        // Takes the index of the play before this one: after playing 0 and then 2, lastPlayed is 0
        // and videoIndex is 2. After the first play it is still -1.
        lastPlayed = videoIndex;
        videoIndex = index;
        StartRoutine(PlayRoutine(index, allowSkip));
    }

    protected override void Awake()
    {
        foreach (var group in StageGroups)
        {
            group.Monitor?.SetActive(false);
            group.Collection?.SetActive(false);
            group.Video?.SetActiveSkipUI(false);
            group.Video?.Node.SetActive(false);
        }

        ArrowAnim?.Node.SetActive(false);
    }

    protected override void Update()
    {
        if (!monitorSelectable)
        {
            return;
        }

        var playing = Array.Exists(StageGroups, g => g.Video?.IsPlaying() == true);
        foreach (var group in StageGroups)
        {
            group.Video?.SetActiveSelectorUI(!playing);
        }
    }

    private IEnumerator<Wait> PlayRoutine(int index, bool allowSkip)
    {
        IsVideoPlaying = true;
        var group = StageGroups[index];
        var voice = (int)(Config.Data?.languageConfig.voice ?? Config.Language.en);
        yield return Wait.Frame;
        if (group.MonitorAnimator is { } monitor)
        {
            // Holds the video back until the power-on animation has run once; a monitor that gets
            // hidden also ends the wait, so the routine cannot hang on it.
            yield return Wait.Until(() => !monitor.Node.ActiveInHierarchy
                || monitor.GetCurrentStateInfo(0).NormalizedTime >= 1f);
        }

        group.Video?.OnPlayVideoSelected(voice, allowSkip);
        // A group without a player passes straight through, which still clears the flag below.
        yield return Wait.While(() => group.Video?.IsPlaying() == true);
        IsVideoPlaying = false;
        group.Video?.SetActiveSelectorUI(false);
        group.Video?.SetActiveSkipUI(false);
    }

    public sealed class ResultStageGrouping
    {
        public Node? Monitor;
        public Node? Collection;
        public DemoVideoPlayer? Video;
        public Animator? MonitorAnimator;
    }
}
