namespace Zorvex.Engine;

/// <summary>The layout the game mixes with: music, effects and voices under the master, and a silent bus.</summary>
public sealed partial class AudioMixer
{
    public const string BgmGroup = "Bgm";
    public const string SoundGroup = "Sound";
    public const string VoiceGroup = "Voice";

    /// <summary>Never heard: sources sent here feed analysers (mouth shapes) only.</summary>
    public const string AnalysisGroup = "Analysis";

    public const string DefaultSnapshot = "Default";
    public const string MuteSnapshot = "Mute";

    /// <summary>Master &gt; Bgm, Sound, Voice, Analysis; volumes "MasterVolume", "BgmVolume", "SoundVolume" and
    /// "VoiceVolume"; snapshots "Default" (all at 0 dB) and "Mute" (the master silent).</summary>
    public static AudioMixer CreateStandard()
    {
        var mixer = new AudioMixer();
        mixer.ExposeVolume("MasterVolume", mixer.Master);
        mixer.ExposeVolume("BgmVolume", mixer.AddGroup(BgmGroup));
        mixer.ExposeVolume("SoundVolume", mixer.AddGroup(SoundGroup));
        mixer.ExposeVolume("VoiceVolume", mixer.AddGroup(VoiceGroup));
        mixer.AddGroup(AnalysisGroup).Silent = true;
        mixer.AddSnapshot(DefaultSnapshot);
        mixer.AddSnapshot(MuteSnapshot).SetLevel(mixer.Master, Decibels.Silent);
        return mixer;
    }
}
