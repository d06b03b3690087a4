using Zorvex.InputTrial;

namespace Zorvex.Content;

/// <summary>
/// What the stage says and sounds at each turn: the caller names each pose as it strikes it, a cue tells whose
/// turn comes next, and every decided turn gets a cheer or a buzz.
/// </summary>
public static class StageVoices
{
    /// <summary>The calls the Gruum speak, by the clip of each.</summary>
    private static readonly (Instruction Call, string Clip)[] CallerCalls =
    {
        (Instruction.UP, "up"), (Instruction.DOWN, "down"), (Instruction.LEFT, "left"), (Instruction.RIGHT, "right"),
        (Instruction.CHOO, "choo"), (Instruction.CHOO_L, "left_choo"), (Instruction.CHOO_R, "right_choo"),
    };

    private const int CallSources = 3;

    public static void Add(Scene scene, Node caller, string character)
    {
        var mixer = scene.World.Container.TryResolve<AudioMixer>();
        var voice = caller.AddChild("CallVoice");
        for (var i = 0; i < CallSources; i++)
        {
            voice.Add(new AudioSource { PlayOnAwake = false, OutputGroup = mixer?.FindGroup(AudioMixer.VoiceGroup) });
        }

        voice.Add(new PoseVoicePlayer
        {
            Character_Name = character,
            voiceType = PoseVoicePlayer.VoiceType.Instruction,
            instructionData = CallerCalls.Select(entry => new PoseVoicePlayer.InstructionAudioData
            {
                instruction = entry.Call,
                audioClipName = entry.Clip,
            }).ToArray(),
        });

        var turns = scene.CreateRoot("TurnSounds");
        turns.Add(new TurnInstructionResultAudio
        {
            successAudioClip = StageSounds.Clip(StageSounds.Cheer),
            failureAudioClip = StageSounds.Clip(StageSounds.Miss),
            turnChangeAudioClip = StageSounds.Clip(StageSounds.TurnChange),
            mixerGroup = mixer?.FindGroup(AudioMixer.SoundGroup),
        });
    }
}
