/*
 * Opens the options from the title menu and works their controls by submitting buttons, sending
 * keys or moving the navigator's selection. Every test reaches the title and calls OpenOptions
 * before touching a control, since the lookups need the option scene loaded. What is shown, what
 * is stored and what survives are checked separately: edits show at once, are written on leaving,
 * and are read back by a second game on the same folder.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>The options reached from the title: edits show at once, are kept on leaving and outlive the process.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class OptionSceneTests : IDisposable
{
    private const string Canvas = "OptionCanvas/";

    private readonly TempFolder folder = new();
    /// <summary>
    /// Not readonly, because Restart puts a new game here; the folder stays the same, which is how
    /// saved settings reach the second run.
    /// </summary>
    private FrontGame game;

    public OptionSceneTests() => game = new FrontGame(folder.Path);

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    private MainmenuOptions Options => game.Find<MainmenuOptions>(SceneAlias.OPTION);

    private Button Control(string path) => game.Button(SceneAlias.OPTION, Canvas + path);

    private void OpenOptions()
    {
        game.RunSeconds(0.5);
        game.Button(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Options/Button").Submit();
        // Waits for the title to go as well as for the options to come, then lets the scene settle
        // before any control is used.
        Assert.True(game.RunUntil(() => game.Loaded(SceneAlias.OPTION) && !game.Loaded(SceneAlias.TITLE_PRODUCTION)));
        game.RunSeconds(1.5);
    }

    /// <summary>
    /// The old game is disposed first, as both use the static log and storage platform. The new one
    /// runs the whole road from launch to title again.
    /// </summary>
    private void Restart()
    {
        game.Dispose();
        game = new FrontGame(folder.Path);
        game.ReachTitle();
    }

    [Fact]
    public void EditsAreSavedOnLeavingAndStillThereAfterARestart()
    {
        game.ReachTitle();
        OpenOptions();
        Control("Root/Panel/Sound/Music/Down").Submit();
        Control("Root/Panel/Sound/Music/Down").Submit();
        Control("Root/Panel/Sound/Voice/Down").Submit();
        Control("Root/Panel/Sound/Subtitles/Switch").Submit();
        Control("Root/Panel/Language/TextLanguages/Deutsch").Submit();
        Control("Root/Panel/Language/VoiceLanguages/日本語").Submit();

        // Texts switch at once, inside the options.
        Assert.Equal("Optionen", game.Text(SceneAlias.OPTION, Canvas + "Root/Title"));
        // Two steps down from 100 leave 80, and the bar's width is that value times the scale.
        Assert.Equal(80f * OptionVolume.OptionBarScale,
            game.Node(SceneAlias.OPTION, Canvas + "Root/Panel/Sound/Music/Track/Bar").GetComponent<RectTransform>()!
                .SizeDelta.X, 3);
        // Storage still holds 100 while the screen shows 80: nothing is written before the options
        // are left.
        Assert.Equal(0, Storage.GetSettingData().bgmVolume.CompareTo(100f));

        Control("Root/Bottom/Back").Submit();
        game.WaitForTitleMenu();
        Assert.Equal("Optionen", game.Text(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Options/Button/Label"));

        Restart();
        var settings = Storage.GetSettingData();
        // Music is 100 less two steps of 10, effects are untouched, voice is 100 less one step,
        // and subtitles went from off to on.
        Assert.Equal((80f, 100f, 90f, true), (settings.bgmVolume, settings.seVolume, settings.voiceVolume,
            settings.subtitleSwitch));
        Assert.Equal((Config.Language.de, Config.Language.ja), (Config.Data!.languageConfig.text,
            Config.Data.languageConfig.voice));
        Assert.Equal("Geschichte", game.Text(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Story/Button/Label"));
        OpenOptions();
        Assert.Equal("80", game.Text(SceneAlias.OPTION, Canvas + "Root/Panel/Sound/Music/Value"));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void ResetAsksFirstThenRestoresVolumesAndSwitchesButKeepsTheLanguages()
    {
        game.ReachTitle();
        OpenOptions();
        Control("Root/Panel/Sound/Effects/Down").Submit();
        Control("Root/Panel/Sound/Vibration/Switch").Submit();
        Control("Root/Panel/Language/TextLanguages/Français").Submit();

        Control("Root/Bottom/Reset").Submit();
        Assert.True(Options.IsConfirmationOpen);
        // While the question is open, the controls behind it must not take input, or Back could
        // leave with the question unanswered.
        Assert.False(Control("Root/Bottom/Back").IsInteractable);
        Control("Confirmation/Dialog/No").Submit();
        // No keeps the edit: effects stay at 90, one step below 100.
        Assert.Equal(90f, Options.se_Volume);

        Control("Root/Bottom/Reset").Submit();
        Control("Confirmation/Dialog/Yes").Submit();
        Assert.False(Options.IsConfirmationOpen);
        // Effects return to 100 and vibration is on again; subtitles were not touched here and
        // stay off.
        Assert.Equal((100f, true, false), (Options.se_Volume, Options.vibrationSwitch, Options.subtitleSwitch));
        Assert.Equal(Config.Language.fr, Options.intTextLanguage);
        Assert.True(Control("Root/Bottom/Back").IsInteractable);
    }

    [Fact]
    public void SwitchingTheTextBackToTheStartLanguageAsksForNoReloadButAVoiceChangeStays()
    {
        game.ReachTitle();
        OpenOptions();
        var controller = game.Find<OptionSceneController>(SceneAlias.OPTION);
        Control("Root/Panel/Language/TextLanguages/Deutsch").Submit();
        Control("Root/Panel/Language/TextLanguages/English").Submit();
        Control("Root/Panel/Language/VoiceLanguages/日本語").Submit();
        Control("Root/Panel/Language/VoiceLanguages/English").Submit();

        // Saving is called directly, so the options stay open and the triggers can be read from
        // the controller.
        Options.SaveSettingsData();

        // The text went to German and back, which leaves nothing to reload. The voice trigger
        // stays set although the voice was also changed twice and ended on English.
        Assert.False(controller.textLanguageUpdateTrigger);
        Assert.True(controller.voiceLanguageUpdateTrigger);
    }

    [Fact]
    public void CreditsCloseOnTheNextButtonAndBackIsTakenOnceHoweverOftenItIsPressed()
    {
        game.ReachTitle();
        OpenOptions();
        Control("Root/Bottom/Credits").Submit();
        game.RunSeconds(0.5);
        Assert.True(Options.IsLicenseShown);
        // With the credits up, Escape only closes them; the options stay open for the steps below.
        game.Press(Key.Escape);
        Assert.False(Options.IsLicenseShown);

        // The listener is added after the first title has loaded, so the count covers only loads
        // caused by leaving.
        var titles = 0;
        SceneLoader.AddLoadCompleteListener(name => titles += name == SceneAlias.TITLE_PRODUCTION ? 1 : 0);
        // Each round asks to leave twice, by button and by key, which makes ten requests for a
        // single return.
        for (var i = 0; i < 5; i++)
        {
            Control("Root/Bottom/Back").Submit();
            game.Press(Key.Escape);
        }

        game.WaitForTitleMenu();
        // Gives a second load of the title time to finish and be counted.
        game.RunSeconds(2);
        Assert.Equal(1, titles);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void ASwitchExplainsItselfWhileSelectedAndFoldsItsHelpWhenLeft()
    {
        game.ReachTitle();
        OpenOptions();
        var help = game.Node(SceneAlias.OPTION, Canvas + "Root/Panel/Sound/Invincible/Switch").GetComponent<HelpWindowUI>()!;
        // Selecting through the navigator opens the help without throwing the switch.
        UiSystem.For(game.World).Navigator.Select(Control("Root/Panel/Sound/Invincible/Switch"));
        game.RunSeconds(0.5);
        Assert.True(help.IsOpen);
        Assert.NotEqual("", game.Text(SceneAlias.OPTION, Canvas + "Root/Panel/Sound/Invincible/Help/Text"));

        UiSystem.For(game.World).Navigator.Select(Control("Root/Panel/Sound/Vibration/Switch"));
        game.RunSeconds(0.5);
        Assert.False(help.IsOpen);
        Assert.True(game.Node(SceneAlias.OPTION, Canvas + "Root/Panel/Sound/Vibration/Switch").GetComponent<HelpWindowUI>()!
            .IsOpen);

        // Thrown once, the switch keeps its help shut even when the selection comes back to it.
        UiSystem.For(game.World).Navigator.Select(Control("Root/Panel/Sound/Invincible/Switch"));
        game.RunSeconds(0.5);
        // Enter acts on the selected control, so this throws the Invincible switch.
        game.Press(Key.Enter);
        game.RunSeconds(0.5);
        Assert.False(help.IsOpen);
        UiSystem.For(game.World).Navigator.Select(Control("Root/Panel/Sound/Vibration/Switch"));
        game.RunSeconds(0.5);
        UiSystem.For(game.World).Navigator.Select(Control("Root/Panel/Sound/Invincible/Switch"));
        game.RunSeconds(0.5);
        Assert.False(help.IsOpen);
    }
}
