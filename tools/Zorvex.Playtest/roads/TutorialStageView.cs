using Zorvex.InputTrial;

namespace Zorvex.Playtest;

/// <summary>
/// The warm-up as a player follows it: the host's music as heard, and each call the player is asked to answer,
/// heard when it is spoken (a beat ahead of its answer) and due on the next heard beat. The keys are the ones the
/// monitor shows for the call.
/// </summary>
public sealed class TutorialStageView : IStageView
{
    /// <summary>Heard seconds by which a call is spoken before the beat its answer falls on.</summary>
    private const double CallLead = TutorialBgm.beatOffset;

    private static readonly Dictionary<Instruction, Key[]> KeysOf = new()
    {
        [Instruction.UP] = [Key.Up],
        [Instruction.DOWN] = [Key.Down],
        [Instruction.RIGHT] = [Key.Right],
        [Instruction.LEFT] = [Key.Left],
        [Instruction.CHOO] = [Key.Space],
        [Instruction.POSE_UP] = [Key.W, Key.I],
    };

    private readonly List<StageAnswer> answers = new();
    private readonly TutorialBgm bgm;

    public TutorialStageView(Scene tutorial, TutorialBgm bgm)
    {
        this.bgm = bgm;
        var signals = tutorial.Container.Signals;
        signals.Subscribe<DanceTutorialSignals.PlayerUP>(_ => Called(Instruction.UP));
        signals.Subscribe<DanceTutorialSignals.PlayerDOWN>(_ => Called(Instruction.DOWN));
        signals.Subscribe<DanceTutorialSignals.PlayerRIGHT>(_ => Called(Instruction.RIGHT));
        signals.Subscribe<DanceTutorialSignals.PlayerLEFT>(_ => Called(Instruction.LEFT));
        signals.Subscribe<DanceTutorialSignals.PlayerCHOO>(_ => Called(Instruction.CHOO));
        signals.Subscribe<DanceTutorialSignals.PlayerPose>(_ => Called(Instruction.POSE_UP));
    }

    public bool IsPlaying => bgm.IsAlive() && bgm.AudioSource is { IsPlaying: true };

    public double HeardSeconds => bgm.IsAlive() ? bgm.PlaybackTime : 0;

    public double FirstBeatSeconds => TutorialBgm.introEndTime;

    public double BeatSeconds => TutorialBgm.mainBeatLength;

    public IReadOnlyList<Key> PoseKeys { get; } = KeysOf.Values.SelectMany(keys => keys).Distinct().ToArray();

    /// <summary>Calls asked for so far.</summary>
    public int CallCount => answers.Count;

    public int? RatingX10 => null;

    public int? MaxRatingX10 => null;

    public bool TryNextAnswer(double afterSeconds, out StageAnswer answer)
    {
        foreach (var candidate in answers)
        {
            if (candidate.Seconds > afterSeconds)
            {
                answer = candidate;
                return true;
            }
        }

        answer = default;
        return false;
    }

    private void Called(Instruction call) => answers.Add(new StageAnswer(HeardSeconds + CallLead, KeysOf[call]));
}
