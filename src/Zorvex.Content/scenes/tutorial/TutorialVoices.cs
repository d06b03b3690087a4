/*
 * Supplies the tutorial's speech as two prefabs, each a node with one voice component, whose clips
 * are all looked up through TutorialAudio.Voice under the same character key. The host's lines go
 * in as one list, the calls as a separate clip for each instruction.
 */
namespace Zorvex.Content;

/// <summary>The host's tutorial lines and her call names in the voice language; each line's subtitle is its id.</summary>
public static class TutorialVoices
{
    public const string Character = "lirae";

    /// <summary>The host's lines by line number.</summary>
    public static readonly string[] GuideLineIds =
    {
        "vo_tut_welcome", "vo_tut_kigurumi", "vo_tut_nice", "vo_tut_try_again", "vo_tut_avoid_beam",
        "vo_tut_emergency", "vo_tut_cue", "vo_tut_rhythm", "vo_tut_alarm", "vo_tut_haihai", "vo_tut_cue_0",
        "vo_tut_cue_1", "vo_tut_cue_2", "vo_tut_cue_3", "vo_tut_fail_left", "vo_tut_fail_right",
    };

    /// <summary>
    /// Select keeps the table's order, so clip 8 is vo_tut_alarm; an id inserted mid-table would
    /// shift the number of each line after it.
    /// </summary>
    public static readonly Prefab GuideTemplate = new("TutorialGuideVoice", (world, parent) =>
    {
        var node = world.CreateNode("TutorialGuideVoice", parent);
        node.Add(new IntroductionGuideVoice
        {
            clips = GuideLineIds.Select(id => TutorialAudio.Voice(Character, id)).ToList(),
        });
        return node;
    });

    public static readonly Prefab CallTemplate = new("TutorialInstructionVoice", (world, parent) =>
    {
        var node = world.CreateNode("TutorialInstructionVoice", parent);
        node.Add(new InstructionVoice
        {
            instructionUpAudio = Call("up"),
            instructionDownAudio = Call("down"),
            instructionChooAudio = Call("choo"),
            instructionRightAudio = Call("right"),
            instructionLeftAudio = Call("left"),
            instructionPoseAudio = Call("pose"),
        });
        return node;
    });

    /// <summary>
    /// Adds the calls' shared prefix, so "up" asks for tut_call_up. The result can be null, and the
    /// template stores it as it comes.
    /// </summary>
    private static AudioClip? Call(string name) => TutorialAudio.Voice(Character, "tut_call_" + name);
}
