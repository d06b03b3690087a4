/*
 * Builds the logo canvas and hands its parts to a TitleLogoSceneController on a root of its own.
 * Messages are installed first, for the press-any-button label. Every slot is a full-canvas node
 * holding one complete logo, so the slots lie on top of each other and can be switched as wholes.
 * The controller receives slots and texture ids as parallel lists.
 */
namespace Zorvex.Content;

/// <summary>
/// The logo row: the studio, the broadcaster, the engine, and last the game's title picture with the
/// press-any-button line. Each slot is drawn here; a baked picture for its id would replace the drawing.
/// </summary>
public static class TitleLogoScene
{
    private static readonly Vector2 MarkSize = new(160, 160);

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        var canvas = Ui.ViewCanvas(scene, "LogoCanvas", sortingOrder: 10);
        Ui.Panel(canvas, "Ground", r => r.Stretch(), FrontLook.Ground, radius: 0f);
        var slots = new[]
        {
            Logo(canvas, "StudioLogo", "W", FrontLook.Teal, "WRENFOLD", "studios"),
            Logo(canvas, "BroadcastLogo", "ZX", FrontLook.Magenta, "ZX BROADCAST", "outer colony network"),
            Logo(canvas, "EngineLogo", "{ }", FrontLook.Amber, "HANDMADE ENGINE", "no parts bought in"),
            TitleSlot(canvas),
        };
        var press = Ui.Message(canvas, "PressAnyButton", r => r.Place(new Vector2(0.5f, 0f), new Vector2(800, 48),
            new Vector2(0, 96)), "COMMON_PRESS_ANY_BUTTON", FrontLook.TextBody, FrontLook.Teal);
        // The title call hangs under the last slot, the game's title, and does not play on awake;
        // the controller gets it as voiceSource. The clip follows the configured voice language,
        // or English when no configuration data is loaded.
        var call = slots[^1].AddChild("TitleCall").Add(new AudioSource
        {
            PlayOnAwake = false,
            Clip = FrontAudio.TitleCall(Config.Data?.languageConfig.voice ?? Config.Language.en),
            OutputGroup = FrontAudio.Group(scene.World, AudioMixer.VoiceGroup),
        });
        // logoImgList and texAssetList are matched by position, so a logo added, removed or moved
        // in one has to change in the other too.
        scene.CreateRoot("TitleLogo").Add(new TitleLogoSceneController
        {
            canvasRoot = canvas,
            logoImgList = slots,
            texAssetList = new[]
            {
                AssetDB.AssetId.TitleWrenfoldLogo, AssetDB.AssetId.TitleZXLogo, AssetDB.AssetId.TitleEngineLogo,
                AssetDB.AssetId.TitleLogo,
            },
            anybtnSprite = press.Node,
            fader = FrontScenes.Fader(scene),
            voiceSource = call,
        });
    }

    /// <summary>
    /// Draws one logo around the canvas centre: the 160 high badge centred at 80 covers 0 to 160,
    /// with the word and the line below it. The texts are literals and not message keys, so they
    /// stay the same in every language.
    /// </summary>
    private static Node Logo(Node canvas, string name, string mark, Color color, string word, string line)
    {
        var slot = Ui.Rect(canvas, name, r => r.Stretch());
        var badge = Ui.Panel(slot, "Mark", r => r.Place(new Vector2(0.5f), MarkSize, new Vector2(0, 80)), color,
            radius: 40f).Node;
        Ui.Text(badge, "Glyph", r => r.Stretch(), mark, FrontLook.TextDisplay * 0.7f, FrontLook.Ink);
        var title = Ui.Text(slot, "Word", r => r.Place(new Vector2(0.5f), new Vector2(900, 80), new Vector2(0, -56)),
            word, FrontLook.TextHeading * 1.4f);
        title.Style = FrontLook.Headline;
        Ui.Text(slot, "Line", r => r.Place(new Vector2(0.5f), new Vector2(900, 40), new Vector2(0, -112)), line,
            FrontLook.TextBody, FrontLook.Muted);
        return slot;
    }

    /// <summary>
    /// The wrapping node gives the title picture the same shape as the other slots, one node to
    /// show or hide.
    /// </summary>
    private static Node TitleSlot(Node canvas)
    {
        var slot = Ui.Rect(canvas, "GameTitle", r => r.Stretch());
        TitleArt.Add(slot, new Vector2(0, 40), scale: 1.6f);
        return slot;
    }
}
