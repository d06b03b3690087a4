namespace Zorvex;

/// <summary>
/// The volume rule of every settings panel: 0 to 100 in steps of 10, a bar whose width follows the value, and
/// the mixer level in decibels on a natural-log curve (100 is 0 dB, 0 about -138 dB).
/// </summary>
public static class OptionVolume
{
    public const float audioVolumeMax = 100f;
    public const float audioVolumeMin = 0f;
    public const float audioVolumeStep = 10f;
    public const float decibelMin = 0.001f;
    public const float decibelMax = 1f;

    /// <summary>Canvas units of bar per volume unit in the options scene.</summary>
    public const float OptionBarScale = 2.84f;

    public const string bgmVolumeStr = "BgmVolume";
    public const string seVolumeStr = "SoundVolume";
    public const string voiceVolumeStr = "VoiceVolume";

    public static float Up(float value) =>
        value > audioVolumeMax ? audioVolumeMax : MathF.Min(audioVolumeMax, value + audioVolumeStep);

    public static float Down(float value) =>
        value < audioVolumeMin ? audioVolumeMin : MathF.Max(audioVolumeMin, value - audioVolumeStep);

    /// <summary>A stored value that is not a number reads as full volume, so a damaged save stays audible.</summary>
    public static float Sanitize(float value) => float.IsFinite(value)
        ? Math.Clamp(value, audioVolumeMin, audioVolumeMax)
        : audioVolumeMax;

    public static float ToDecibel(float volume) => 20f * MathF.Log(decibelMin
        + ((decibelMax - decibelMin) * (volume - audioVolumeMin) / (audioVolumeMax - audioVolumeMin)));

    public static string ParameterOf(MainmenuOptions.VolumeKind kind) => kind switch
    {
        MainmenuOptions.VolumeKind.BGM => bgmVolumeStr,
        MainmenuOptions.VolumeKind.SE => seVolumeStr,
        _ => voiceVolumeStr,
    };
}
