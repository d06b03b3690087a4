namespace Zorvex;

/// <summary>Steps of the scene flow; process-wide, declared at start-up. None carries a payload.</summary>
public static class SequenceSignals
{
    public sealed class ResultStart;

    public sealed class ExitResultToTitle;

    public sealed class StartTitleScene;

    public sealed class BeginExitTitleScene;

    public sealed class LoadingGameSceneStart;

    public sealed class LoadingGameSceneEnd;

    public sealed class LoadingCalibrationSceneStart;

    public sealed class LoadingCalibrationSceneEnd;

    public sealed class SceneTransitionStart;

    public sealed class SceneTransitionEnd;

    /// <summary>Fired after a text-language change, once the fonts of the new language are loaded.</summary>
    public sealed class LoadFontAsset;
}
