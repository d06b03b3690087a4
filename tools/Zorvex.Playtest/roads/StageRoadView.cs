using Zorvex.InputTrial;

namespace Zorvex.Playtest;

/// <summary>
/// A stage as a player follows it: the song as heard from its music player, its beat, the calls of the seat's
/// choreography with the keys of each pose from the pose table, and the rating the monitor shows.
/// </summary>
public sealed class StageRoadView : IStageView
{
    private readonly BgmPlayer music;
    private readonly BattleSceneController controller;
    private readonly IViewingRateController rating;
    private readonly StageAnswer[] answers;
    private readonly World world;
    private readonly ScoreManager? arcadeScore;
    private readonly ResultSceneTransitionTrigger? ending;

    private StageRoadView(World world, Scene scene, BgmPlayer music, BattleSceneController controller)
    {
        this.world = world;
        this.music = music;
        this.controller = controller;
        ending = scene.FindComponent<ResultSceneTransitionTrigger>();
        var container = scene.Container;
        rating = container.Resolve<IViewingRateController>();
        var score = container.Resolve<StageDataInstaller.StageRecord>().Data.score;
        MaxRatingX10 = score.maxViewingRate * 10;

        // Arcade play is scored by the opportunities handled, up to 120 % with the finishing poses.
        if (container.Resolve<BattleSettings>().playMode == BattleSettings.PlayMode.Arcade
            && container.TryResolve<ScoreManager>() is { } arcade)
        {
            arcadeScore = arcade;
            MaxRatingX10 = (ScoreManager.MaxNormalPlayScore + ScoreManager.AdditionalScoreForSpecialPose) * 10;
        }
        var poses = container.Resolve<PoseSettingsInstaller.PoseMap>().Poses;
        var keys = poses.Values.SelectMany(pose => KeysOf(pose.keys)).Distinct().ToArray();
        PoseKeys = keys;
        var stageMusic = container.Resolve<Music>();
        answers = Answers(stageMusic, container.Resolve<InstructionSettings>(), poses)
            .OrderBy(answer => answer.Seconds).ToArray();
        BeatSeconds = stageMusic.PartCount > 0 ? 60.0 / stageMusic.GetPartData(0).audio.initialBPM : 0.5;
    }

    /// <summary>
    /// The song runs in the stage proper; play ends where the stage freezes its score and starts handing over to
    /// the result, whose scenes load in the frames after.
    /// </summary>
    public bool IsPlaying => music.IsPlaying && controller.state == BattleSceneController.State.InGame
        && world.Time.TimeScale > 0f && ending?.HandOverStarted != true;

    public double HeardSeconds => music.TimeSec;

    public double FirstBeatSeconds => 0.0;

    public double BeatSeconds { get; }

    public IReadOnlyList<Key> PoseKeys { get; }

    public int? RatingX10 => arcadeScore is not null ? arcadeScore.ViewingRate * 10 : rating.GetCurrentViewingRateX10();

    public int? MaxRatingX10 { get; }

    /// <summary>The stage's view once its main scene is up and playing; null before.</summary>
    public static StageRoadView? Find(World world, int stageIndex)
    {
        var scene = world.Scenes.Get(StageSceneTable.GetMainSceneName(stageIndex));
        if (scene is null || !scene.IsActivated || scene.FindComponent<BgmPlayer>() is not { } music
            || scene.FindComponent<BattleSceneController>() is not { } controller)
        {
            return null;
        }

        return new StageRoadView(world, scene, music, controller);
    }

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

    /// <summary>A shot called at one side is dodged by leaning that way, as the shooter's aim shows.</summary>
    private static Key[] DodgeKeys(Instruction call) => call switch
    {
        Instruction.DODGE_POSE_L => [Key.Left],
        Instruction.DODGE_POSE_R => [Key.Right],
        _ => [],
    };

    private static IEnumerable<Key> KeysOf(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (Enum.TryParse<Key>(name, ignoreCase: true, out var key))
            {
                yield return key;
            }
        }
    }

    /// <summary>Each call's answer falls in the measures after it, on its own beat; a set of 0 measures two beats on.</summary>
    private static IEnumerable<StageAnswer> Answers(Music music, InstructionSettings settings,
        IReadOnlyDictionary<Instruction, PoseSettings.Pose> poses)
    {
        if (settings.playerData.Length == 0)
        {
            yield break;
        }

        foreach (var data in settings.playerData[0].instructionData)
        {
            if (music.GetPartDataById(data.partId) is not { } part)
            {
                continue;
            }

            foreach (var set in data.chapterData.SelectMany(chapter => chapter.poseSet))
            {
                foreach (var timing in set.poseTimings)
                {
                    var keys = poses.TryGetValue(timing.instruction, out var pose)
                        ? KeysOf(pose.keys).ToArray()
                        : DodgeKeys(timing.instruction);
                    if (keys.Length == 0 || timing.measure + set.measureCount >= part.audio.measures.Count)
                    {
                        continue;
                    }

                    var measure = part.audio.measures[timing.measure + set.measureCount];
                    var beatSeconds = (measure.endSec - measure.startSec) / measure.beatCount;
                    var beat = timing.beat + (set.measureCount == 0 ? 2 : 0) + (timing.halfBeat ? 0.5 : 0);
                    var seconds = part.startSec + measure.startSec + (beat * beatSeconds);
                    yield return new StageAnswer(seconds, keys);
                }
            }
        }
    }
}
