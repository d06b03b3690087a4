/*
 * Answers, per play mode, whether a success sound may play, by looking the mode up in a list of
 * silenced modes.
 */
namespace Zorvex;

/// <summary>Which play modes silence the per-pose and the per-turn success sounds.</summary>
public static class InGameAudioUtil
{
    public static readonly BattleSettings.PlayMode[] disableSingleSuccessAudioModes =
        [BattleSettings.PlayMode.ViewingShow];

    public static readonly BattleSettings.PlayMode[] disalbeTurnSuccessAudioModes =
        [BattleSettings.PlayMode.ViewingShow, BattleSettings.PlayMode.Arcade];

    /// <summary>
    /// IndexOf gives -1 for a mode not listed, so unlisted modes keep the sound; Arcade passes here
    /// but not in the turn check.
    /// </summary>
    public static bool IsSingleInputSuccessAudioActiveBattleMode(BattleSettings.PlayMode playMode) =>
        Array.IndexOf(disableSingleSuccessAudioModes, playMode) < 0;

    public static bool IsTurnSuccessAudioActiveBattleMode(BattleSettings.PlayMode playMode) =>
        Array.IndexOf(disalbeTurnSuccessAudioModes, playMode) < 0;
}
