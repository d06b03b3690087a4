namespace Zorvex.Content;

/// <summary>
/// Report 1 as data: the cargo ring's score and choreography, where everyone stands, and when it ends. Parts
/// follow the score: 0 prepare (the host's report), 1 and 4 the dance-offs, 2 the shoot-out, 3 the rescues,
/// 5 the boss, 6 the finale and 7 the after-play with the finishing pose.
/// </summary>
public static class Report01Stage
{
    public const int PreparePart = 0;
    public const int DanceOffPart = 1;
    public const int ShootOutPart = 2;
    public const int RescuePart = 3;
    public const int PhrasesPart = 4;
    public const int BossPart = 5;
    public const int FinalePart = 6;
    public const int AfterPart = 7;

    /// <summary>The after-play's measures: the finishing pose lands on its third, the hand-over starts on its sixth.</summary>
    public const int FinishMeasure = 2;
    public const int ResultMeasure = 6;

    /// <summary>Clip distances in metres; the port's skyline stands some 200 m out, its traffic farther.</summary>
    private const float Near = 0.03f;
    private const float Far = 900f;

    public static readonly StageDataInstaller.StageData Data = new(
        label: "report01",
        stageIndex: StageDefines.StageIndex_01,
        locator: new StageDataInstaller.Locator(
            new StageDataInstaller.Pose(Vector3.Zero, Vector3.Zero),
            localPosition_1p: Vector3.Zero,
            localPosition_2p: new Vector3(-1.2f, 0f, 0f)),
        cameraSettings: new StageDataInstaller.CameraSettings(Near, Far, StageLook.Indigo, CameraClear.Sky),
        score: new StageDataInstaller.ScoreData(
            initialViewingRate: 10,
            maxViewingRate: 100,
            partViewingRateTable: [15, 15, 15, 15, 20, 10],
            secretNum: Report01Secrets.Count));

    public static readonly StageRecipe Recipe = new()
    {
        StageIndex = StageDefines.StageIndex_01,
        ScoreName = "stage1",
        ChoreographyName = "stage1",
        Data = Data,
        ResultMeasure = new MainMusicSignals.MeasureArg { measure = ResultMeasure, id = AfterPart },
        FinishPoseBeat = new MainMusicSignals.BeatComeArg { measure = FinishMeasure, beatInMeasure = 0, id = AfterPart },
        TitleKey = Report01Lines.TitleMessage,
        SubtitleKey = Report01Lines.TitleNameMessage,
        HasGameOverWarning = true,
        TitleVoice = Report01Lines.TitleCard,

        // The finale's beam has landed: the loader's fall plays out slowly until the after-play begins.
        SlowMotion = (new MainMusicSignals.MeasureArg { measure = 3, id = FinalePart },
            new MainMusicSignals.MeasureArg { measure = 0, id = AfterPart }, 0.5f),
        HostLines =
        [
            Line(PreparePart, 0, "r01_entrance"), Line(PreparePart, 0, "r01_report_beacon"),
            Line(PreparePart, 0, "r01_report_crowd"), Line(PreparePart, 0, "r01_report_answer"),
            Line(DanceOffPart, 13, "r01_cheer_great"), Line(ShootOutPart, 3, "r01_cheer_dodge"),
            Line(RescuePart, 7, "r01_cheer_crowd"), Line(PhrasesPart, 13, "r01_cheer_beat"),
            Line(BossPart, 0, "r01_cheer_boss"), Line(BossPart, 21, "r01_cheer_close"),
            Line(FinalePart, 0, "r01_finale"), Line(AfterPart, 0, "r01_finale_won"), Line(AfterPart, 3, "r01_signoff"),
        ],
    };

    private static StageHostTalk.Cue Line(int part, int measure, string line) =>
        new(new MainMusicSignals.MeasureArg { measure = measure, id = part }, line);
}
