/*
 * Queues the ids raised by AchievementManager.Unlocked while enabled, and lets a single coroutine
 * empty the queue, one notice at a time.
 */
namespace Zorvex;

/// <summary>
/// The platform's unlock notice: each newly unlocked achievement slides in with its title for a few seconds,
/// one after another, on real time.
/// </summary>
public sealed class AchievementToast : Component
{
    /// <summary>Seconds each notice stays up.</summary>
    public const float ShowSeconds = 3.5f;

    [Inject(Optional = true)] private AchievementManager? manager = null;
    [Inject(Optional = true)] private MessageInstaller.MessageDictionary? messages = null;

    public Node? panel;
    public Label? title;

    private readonly Queue<int> waiting = new();
    private bool showing;

    /// <summary>
    /// The notice on screen has already left the queue, so it is added back: one showing and two
    /// queued gives 3.
    /// </summary>
    public int Waiting => waiting.Count + (showing ? 1 : 0);

    protected override void OnEnable()
    {
        if (manager is not null)
        {
            manager.Unlocked += OnUnlocked;
        }
    }

    protected override void OnDisable()
    {
        if (manager is not null)
        {
            manager.Unlocked -= OnUnlocked;
        }
    }

    protected override void Awake() => panel?.SetActive(false);

    private void OnUnlocked(int achievementID)
    {
        waiting.Enqueue(achievementID);
        // A running ShowAll picks the new id up on its next pass; a second routine would fight it
        // over the same panel.
        if (!showing)
        {
            StartRoutine(ShowAll());
        }
    }

    private IEnumerator<Wait> ShowAll()
    {
        showing = true;
        while (waiting.TryDequeue(out var id))
        {
            // An id with no achievement gives an empty key, and a missing message table shows the
            // key itself.
            var key = manager?.Find(id)?.achievementTitle ?? "";
            title?.Text = messages?.Message(key) ?? key;
            panel?.SetActive(true);
            yield return Wait.ForRealSeconds(ShowSeconds);
            panel?.SetActive(false);
            // Hides the panel briefly so consecutive notices read as separate ones; each takes 3.7
            // seconds in all.
            yield return Wait.ForRealSeconds(0.2f);
        }

        showing = false;
    }
}
