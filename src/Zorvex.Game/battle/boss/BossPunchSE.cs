/*
 * Plays the node's AudioSource when the boss attack matching handType begins. The three begin
 * handlers meet in PlayIf, which drops the other hands, then either spends a pending skip or
 * plays. BossAttackFailed matters only to a D instance: it stops a sound in progress or leaves
 * skipPlayRequest for PlayIf to find.
 */
namespace Zorvex;

/// <summary>
/// One of the boss's punch sounds, played as its attack begins. A guarded hammer stops its sound, or, guarded
/// before it began, skips the next one.
/// </summary>
public sealed class BossPunchSE : Component
{
    public enum Hand
    {
        L = 0,
        R = 1,
        D = 2,
    }

    private AudioSource? audioSource;
    /// <summary>
    /// A flag and not a count: two guards before one hammer still silence a single play.
    /// </summary>
    private bool skipPlayRequest;

    [Inject] private SignalBus signals = null!;

    public Hand handType;

    public bool SkipsNext => skipPlayRequest;

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        signals.Subscribe<InGameSignals.BossAttackBegin_L>(OnLeft);
        signals.Subscribe<InGameSignals.BossAttackBegin_R>(OnRight);
        signals.Subscribe<InGameSignals.BossAttackBegin_DownOnAnim>(OnHammer);
        signals.Subscribe<InGameSignals.BossAttackFailed>(OnGuarded);
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<InGameSignals.BossAttackBegin_L>(OnLeft);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_R>(OnRight);
        signals.Unsubscribe<InGameSignals.BossAttackBegin_DownOnAnim>(OnHammer);
        signals.Unsubscribe<InGameSignals.BossAttackFailed>(OnGuarded);
    }

    private void OnLeft(InGameSignals.BossAttackBegin_L _) => PlayIf(Hand.L);

    private void OnRight(InGameSignals.BossAttackBegin_R _) => PlayIf(Hand.R);

    private void OnHammer(InGameSignals.BossAttackBegin_DownOnAnim _) => PlayIf(Hand.D);

    private void PlayIf(Hand hand)
    {
        if (hand != handType)
        {
            return;
        }

        // Tested after the hand check, so side punches leave a pending skip alone: guard, L, D, D
        // stays silent on the first D and plays on the second.
        if (skipPlayRequest)
        {
            skipPlayRequest = false;
            return;
        }

        audioSource?.Play();
    }

    private void OnGuarded(InGameSignals.BossAttackFailed _)
    {
        if (handType != Hand.D)
        {
            return;
        }

        if (audioSource is { IsPlaying: true })
        {
            audioSource.Stop();
        }
        else
        {
            skipPlayRequest = true;
        }
    }
}
