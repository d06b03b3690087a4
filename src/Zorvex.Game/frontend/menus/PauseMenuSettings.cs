/*
 * Handles the pause menu's option buttons: each edit changes the working field and takes effect at
 * once, while storing is left to CloseOptionMenu. Volume steps run from GetVolume through
 * OptionVolume to SetVolume, which ends in ApplyVolume, the method Awake also uses for the loaded
 * values.
 */
namespace Zorvex;

public sealed partial class PauseMenu
{
    public void SetVolumeUp(VolumeKind kind) => SetVolume(kind, OptionVolume.Up(GetVolume(kind)));

    public void SetVolumeDown(VolumeKind kind) => SetVolume(kind, OptionVolume.Down(GetVolume(kind)));

    public float GetVolume(VolumeKind kind) => kind switch
    {
        VolumeKind.BGM => bgm_Volume,
        VolumeKind.SE => se_Volume,
        _ => voice_Volume,
    };

    /// <summary>Toggles vibration; switched on, both hands buzz once so the player feels it.</summary>
    public void SetVibration()
    {
        vibration = !vibration;
        // Enabled before the test buzz below is requested, so the request is made with vibration
        // already on.
        DeviceVibrationManager.EnableVibration = vibration;
        PlaySwitch(vibrationSwitchAnimator, vibration);
        if (vibration)
        {
            DeviceVibrationManager.StartVibration(DeviceVibrationManager.VibrationDevice.All, TestVibrationLevel,
                TestVibrationSeconds);
        }
    }

    public void SetSubtitle()
    {
        subtitle = !subtitle;
        Config.Data?.languageConfig.enableSubtitle = subtitle;
        PlaySwitch(subtitleSwitchAnimator, subtitle);
    }

    /// <summary>
    /// The field must be written before ApplyVolume, which takes no value and reads the field
    /// again.
    /// </summary>
    private void SetVolume(VolumeKind kind, float value)
    {
        switch (kind)
        {
            case VolumeKind.BGM:
                bgm_Volume = value;
                break;
            case VolumeKind.SE:
                se_Volume = value;
                break;
            default:
                voice_Volume = value;
                break;
        }

        ApplyVolume(kind);
    }

    /// <summary>Sets the bar and the level on both mixers, the scene's own and the process's.</summary>
    private void ApplyVolume(VolumeKind kind)
    {
        var (value, bar, parameter) = kind switch
        {
            VolumeKind.BGM => (bgm_Volume, bgm_Bar, bgmVolumeStr),
            VolumeKind.SE => (se_Volume, se_Bar, seVolumeStr),
            _ => (voice_Volume, voice_Bar, voiceVolumeStr),
        };
        // The null stands where the options scene passes a value label; this panel has only bars.
        // At 2.9 units per volume, 50 corresponds to 145 canvas units.
        new VolumeRow(bar, null, parameter, BarUnitsPerVolume).Show(value, masterMixer, masterMixer2);
    }
}
