namespace Zorvex;

/// <summary>
/// Announces each turn a beat before it comes: one cue for the player's turn, one for the opponent's. An
/// opponent cue announced before the player's turn has ended is held back, so the two never talk over each
/// other. Nothing is scheduled while the show is being captured on video.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the stages' reaction voices")]
public sealed class TurnChangeAudio : Component
{
    public InGameAudioSourceExtension? myTrunAudio;
    public InGameAudioSourceExtension? opponentTurnAudio;
    public bool disableOpponentAudio;

    /// <summary>Seconds left in which opponent cues are held back.</summary>
    private float guardOpponentCounter;

    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    protected override void Start()
    {
        signals.Subscribe<DanceTurnSignalController.MyTurnWillComeInSec>(OnMyTurnWillCome);
        signals.Subscribe<DanceTurnSignalController.OpponentTurnWillComeInSec>(OnOpponentTurnWillCome);
        signals.Subscribe<DanceTurnSignalController.MyTurnWillEndInSec>(OnMyTurnWillEnd);
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<DanceTurnSignalController.MyTurnWillComeInSec>(OnMyTurnWillCome);
        signals.Unsubscribe<DanceTurnSignalController.OpponentTurnWillComeInSec>(OnOpponentTurnWillCome);
        signals.Unsubscribe<DanceTurnSignalController.MyTurnWillEndInSec>(OnMyTurnWillEnd);
    }

    protected override void Update()
    {
        if (guardOpponentCounter > 0)
        {
            guardOpponentCounter -= World.Time.DeltaTime;
        }
    }

    private static bool Capturing => Config.Data?.playMode == Config.PlayMode.VideoCapture;

    private void OnMyTurnWillCome(DanceTurnSignalController.MyTurnWillComeInSec signal)
    {
        if (Node.ActiveInHierarchy && !Capturing)
        {
            myTrunAudio?.PlayScheduled((float)AudioClockNow.Of(World) + signal.Sec - musicInfo.OneBeatTime);
        }
    }

    private void OnOpponentTurnWillCome(DanceTurnSignalController.OpponentTurnWillComeInSec signal)
    {
        if (Node.ActiveInHierarchy && !Capturing && !disableOpponentAudio && guardOpponentCounter <= 0)
        {
            opponentTurnAudio?.PlayScheduled((float)AudioClockNow.Of(World) + signal.Sec - musicInfo.OneBeatTime);
        }
    }

    private void OnMyTurnWillEnd(DanceTurnSignalController.MyTurnWillEndInSec signal)
    {
        opponentTurnAudio?.Stop();
        guardOpponentCounter = signal.Sec;
    }
}
