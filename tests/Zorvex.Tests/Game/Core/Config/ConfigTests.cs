/*
 * Checks how Config.Data comes about: values from a preference file in the save folder, launch
 * options laid over them, and defaults for what neither gives. LoadConfig does the building; the
 * tests prepare its sources first and then read the static result. That static state is why each
 * test starts and ends with a reset and uses its own scratch save.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class ConfigTests : IDisposable
{
    private readonly ScratchSave save = new();

    public ConfigTests()
    {
        StaticServices.ResetAll();
        Log.Reset();
        save.Open();
    }

    public void Dispose()
    {
        StaticServices.ResetAll();
        save.Dispose();
    }

    [Fact]
    public void PreferenceFileGivesTheKeysAndLaunchOptionsOverrideThem()
    {
        // Covers a comment, padding around a line and a line that is no assignment. The last is
        // skipped with a logged error, which is the one counted at the end, and the other keys
        // still load.
        File.WriteAllLines(Path.Combine(save.FolderPath, MachinePreferenceFile.FileName), new[]
        {
            "# seat", "int clientId = 3", "string serverAdress = \"10.0.0.1\"", "  int trackingType = 2  ",
            "no equals sign",
        });
        var file = MachinePreferenceFile.Load(save.FolderPath);
        // Takes both "--name value" and "--name=value". An option it does not know is no error but
        // comes back in rest for another reader.
        Assert.True(LaunchSettings.TryParse(new[] { "--server", "127.0.0.5", "--play-mode=Exhibition", "--fullscreen" },
            out var launch, out var rest, out var error), error);
        // The options must be applied before LoadConfig, which builds the data from the merged
        // values.
        launch.ApplyTo(file);
        Config.LoadConfig(force: true);

        var data = Config.Data!;
        // The client id 3 comes from the file, while the server address from the launch options
        // replaces the file's 10.0.0.1.
        Assert.Equal((3, "127.0.0.5", false), (data.networkConfig.clientId, data.networkConfig.serverAddress,
            data.networkConfig.isServer));
        Assert.Equal(Config.TrackingType.Hands_Feet_Four_Trackers, data.trackingType);
        Assert.Equal(Config.PlayMode.Exhibition, data.playMode);
        Assert.True(data.IsNetworkEnable);
        Assert.Equal(new[] { "--fullscreen" }, rest);
        Assert.Equal(1, Log.ErrorCount);
    }

    /// <summary>
    /// In turn: a negative number, an unknown name, a number that is no play mode, and an option
    /// with its value missing, which null stands for.
    /// </summary>
    [Theory]
    [InlineData("--client-id", "-1")]
    [InlineData("--tracking-type", "Telepathy")]
    [InlineData("--play-mode", "9")]
    [InlineData("--server", null)]
    public void BadLaunchOptionGivesOneErrorNamingIt(string option, string? value)
    {
        var args = value is null ? new[] { option } : new[] { option, value };
        Assert.False(LaunchSettings.TryParse(args, out _, out _, out var error));
        Assert.StartsWith(option, error);
    }

    [Fact]
    public void AbsentKeysGiveDefaultsAndTheStandaloneHeadsetStaysOffline()
    {
        // No preference file was written to the scratch save, so each value read below is a
        // default.
        Config.LoadConfig(force: true);

        var data = Config.Data!;
        Assert.Equal((0, PreferenceKeys.DefaultServerAddress), (data.networkConfig.clientId,
            data.networkConfig.serverAddress));
        Assert.Equal((Config.TrackingType.Hands_Two_Controllers, Config.PlayMode.Production),
            (data.trackingType, data.playMode));
        Assert.False(data.IsNetworkEnable);
    }

    [Fact]
    public void UnforcedLoadKeepsRunTimeChangesAndAForcedOneDiscardsThem()
    {
        Config.LoadConfig(force: true);
        // Changes the loaded data only, not the preferences. An unforced load keeps data that is
        // already there, while a forced one builds it anew and falls back to the default.
        Config.Data!.SetTrackingType(Config.TrackingType.GamePad);
        Config.LoadConfig(force: false);
        Assert.Equal(Config.TrackingType.GamePad, Config.Data!.trackingType);
        Config.LoadConfig(force: true);
        Assert.Equal(Config.TrackingType.Hands_Two_Controllers, Config.Data!.trackingType);
    }

    /// <summary>
    /// Four trackers add the feet and five add the waist as well; the controller, game pad and
    /// dummy types give neither.
    /// </summary>
    [Theory]
    [InlineData(Config.TrackingType.Hands_Two_Controllers, false, false)]
    [InlineData(Config.TrackingType.Hands_Feet_Four_Trackers, true, false)]
    [InlineData(Config.TrackingType.Hands_Feet_Waist_Five_Trackers, true, true)]
    [InlineData(Config.TrackingType.GamePadMotion, false, false)]
    [InlineData(Config.TrackingType.Dummy_Trackers, false, false)]
    public void FeetAndWaistFollowTheTrackingType(Config.TrackingType type, bool feet, bool waist)
    {
        var data = new Config.ConfData { trackingType = type };
        Assert.Equal((feet, waist), (data.EnableFeet, data.EnableWaist));
    }
}
