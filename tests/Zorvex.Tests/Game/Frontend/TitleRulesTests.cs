/*
 * Checks the rules of the title flow by calling them directly: the volume to decibel conversion,
 * the view test for the warning, and the choice of the next scene. The last goes through
 * TitleRoad.For, which takes the mode, the battle settings and the configured play mode, and
 * returns a road whose scene is null when the stage itself is to be loaded. The class belongs to
 * the static state collection, so xUnit does not run it in parallel with other classes of that
 * collection.
 */
using Zorvex.Tests.Game.Core;
using static Zorvex.SelectMenuSignals.BeginSceneTransition;

namespace Zorvex.Tests.Game.Frontend;

[Collection(StaticStateCollection.Name)]
public sealed class TitleRulesTests
{
    /// <summary>
    /// The rows fit 20 * ln(0.001 + 0.999 * volume / 100). Volume 50 gives 20 * ln(0.5005) =
    /// -13.84, and volume 0 gives 20 * ln(0.001) = -138.16, so the small floor keeps the logarithm
    /// finite.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(50f, -13.84f)]
    [InlineData(10f, -45.87f)]
    [InlineData(0f, -138.16f)]
    public void SavedVolumesMapToMixerDecibelsOnANaturalLogCurve(float volume, float decibels) =>
        Assert.Equal(decibels, TitleLogoSceneController.ConvVolumeToDecibel(volume), precision: 2);

    [Theory]
    [InlineData(0f, 0f, 1f, false)] // straight ahead at eye height: both measures 0
    [InlineData(0.7071f, 0f, 0.7071f, true)] // 45 degrees aside: the vertical measure is 90
    [InlineData(0f, 0f, -1f, true)] // behind, though the horizontal test alone would pass
    [InlineData(0.2f, 0.1f, 0.9747f, false)]
    public void TheWarningCountsAsOutOfViewBehindOrPastEitherLimit(float x, float y, float z, bool outside)
    {
        // The row (0, 0, -1) is a marker and not the vector tested. It swaps in a forward of -Z
        // and a target of (0.8, 0, 0.6), whose dot product is -0.6, so the target lies behind the
        // viewer.
        var forward = x == 0f && z == -1f ? new Vector3(0, 0, -1) : Vector3.UnitZ;
        var toTarget = x == 0f && z == -1f ? new Vector3(0.8f, 0f, 0.6f) : new Vector3(x, y, z);
        Assert.Equal(outside, new HealthAndSafetySceneController().IsOutOfView(forward, toTarget));
    }

    public static TheoryData<GameMode, BattleSettings.SequenceType, int, BattleSettings.PlayMode, Config.PlayMode,
        string?> Roads => new()
    {
        { GameMode.GamePlay, BattleSettings.SequenceType.ViaTutorial, 0, BattleSettings.PlayMode.Story,
            Config.PlayMode.Production, SceneAlias.RESULT },
        { GameMode.GamePlay, BattleSettings.SequenceType.ViaTutorial, 0, BattleSettings.PlayMode.Arcade,
            Config.PlayMode.Production, SceneAlias.RESULT },
        { GameMode.GamePlay, BattleSettings.SequenceType.ViaTutorial, 0, BattleSettings.PlayMode.Story,
            Config.PlayMode.SelfArcade, SceneAlias.CALIBRATION },
        { GameMode.GamePlay, BattleSettings.SequenceType.SkipTutorial, 2, BattleSettings.PlayMode.Story,
            Config.PlayMode.Production, SceneAlias.CALIBRATION },
        { GameMode.GamePlay, BattleSettings.SequenceType.SkipCalibraiton, 1, BattleSettings.PlayMode.Story,
            Config.PlayMode.Production, SceneAlias.RESULT },
        { GameMode.GamePlay, BattleSettings.SequenceType.SkipCalibraiton, 1, BattleSettings.PlayMode.Story,
            Config.PlayMode.VideoCapture, null },
        { GameMode.Options, BattleSettings.SequenceType.SkipCalibraiton, 3, BattleSettings.PlayMode.Story,
            Config.PlayMode.Production, SceneAlias.OPTION },
        { GameMode.CostumeRoom, BattleSettings.SequenceType.SkipCalibraiton, -1, BattleSettings.PlayMode.Story,
            Config.PlayMode.Production, SceneAlias.COSTUMEROOM },
    };

    /// <summary>
    /// A null scene in a row stands for loading the stage, which is why the second assertion ties
    /// LoadsStage to it. The VideoCapture row differs from the one before it in the configured play
    /// mode alone, and that turns RESULT into null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Roads))]
    public void EachChoiceTakesItsRoad(GameMode mode, BattleSettings.SequenceType sequence, int stage,
        BattleSettings.PlayMode play, Config.PlayMode configured, string? scene)
    {
        var settings = new BattleSettings
        {
            sequenceType = sequence,
            stageIdx = stage,
            playMode = play,
            showStageIntro = play == BattleSettings.PlayMode.Story,
        };

        var road = TitleRoad.For(mode, settings, configured);

        Assert.Equal(scene, road.Scene);
        Assert.Equal(scene is null, road.LoadsStage);
    }

    [Fact]
    public void TheFirstIntroRoadMarksTheIntroEvenWhenAnotherModeWasLeftOver()
    {
        // TrialDance stands in the settings from an earlier choice, yet stage 0 must still lead to
        // the intro. The flag is read from the same instance that was passed in, after the call.
        var settings = new BattleSettings { playMode = BattleSettings.PlayMode.TrialDance, stageIdx = 0 };

        var road = TitleRoad.For(GameMode.GamePlay, settings, Config.PlayMode.Production);

        Assert.Equal((SceneAlias.RESULT, SceneAlias.BG_RESULT), (road.Scene, road.Background));
        Assert.True(settings.showStageIntro);
    }
}
