namespace Zorvex.Content;

/// <summary>The fitting room's narration in the voice language, one line per narration id, in that order.</summary>
public static class CalibrationNarration
{
    public const string Character = "narrator";

    /// <summary>The lines' ids, which are also their subtitles' message ids, in narration-id order.</summary>
    public static readonly string[] LineIds =
    {
        "vo_calib_begin", "vo_calib_foot_guide", "vo_calib_foot_ok", "vo_calib_hand_guide", "vo_calib_hand_ok",
        "vo_calib_still", "vo_calib_scan", "vo_calib_scan_ok", "vo_calib_end_1", "vo_calib_end_2",
        "vo_calib_foot_skip",
    };

    public static readonly Prefab Template = new("CalibrationNaration", (world, parent) =>
    {
        var node = world.CreateNode("CalibrationNaration", parent);
        node.Add(new CalibrationSceneNarationVoice
        {
            clips = Array.ConvertAll(LineIds, id => TutorialAudio.Voice(Character, id)),
        });
        return node;
    });
}
