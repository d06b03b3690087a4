/*
 * Plays through the title and its rooms with a virtual SDL gamepad as the only input. Before each
 * frame SDL refreshes the pad and the event pump hands its events to the host, so a press takes
 * the same path as one from a real device. Visit wraps a trip into a room and back, Select steers
 * the d-pad to a named control by comparing positions on the canvas, and PadTaps turns a button
 * into a timed press and release. SDL has to be running before the hub and pad are made, and it
 * shuts down after they are disposed.
 */
using Zorvex.Desktop;
using Zorvex.Tests.Desktop;
using Zorvex.Tests.Game.Core;
using static SDL.SDL3;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>
/// A software pad, read through the platform's device path, is the only input: it passes the notices, opens the
/// story, the options, the collection and the wardrobe, changes a setting and a language, and comes back from each.
/// </summary>
[Collection(PlatformCollection.Name)]
public sealed class GamepadOnlyTests
{
    [Fact]
    public void APadAloneReachesEveryRoomChangesSettingsAndComesBack()
    {
        // Initialisation stands outside the try, so SDL_Quit runs only once it has succeeded. On
        // failure the assertion shows SDL's own error text.
        Assert.True(SDL_Init(SDL.SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
        using var folder = new TempFolder();
        // The using variables inside this block are disposed at its end, in reverse order: pad,
        // hub, then game. The finally part follows, so SDL is still running while they let go of
        // it.
        try
        {
            using var game = new FrontGame(folder.Path);
            using var hub = new SdlGamepadHub(game.Host.Input);
            var pump = new SdlEventPump(game.Host.Input, game.Host.Application, hub, window: null);
            using var pad = VirtualGamepad.Attach();
            // Joysticks are refreshed first and the pump runs second, so a button set on the pad
            // can reach the host's input in the very frame that follows. FrontGame calls this from
            // Step, which its RunUntil and RunSeconds then use for each frame.
            game.BeforeFrame = () =>
            {
                SDL_UpdateJoysticks();
                pump.Pump();
            };
            var tap = new PadTaps(game, pad);
            // South both accepts the warning and skips the logos. A tap lasts 0.05 s and settles
            // for 0.3 s, so it repeats about every 0.35 s.
            while (!game.Loaded(SceneAlias.TITLE_PRODUCTION) && game.Host.Seconds < 60)
            {
                tap.Press(PadButton.South, settle: 0.3);
            }

            game.WaitForTitleMenu();
            game.RunSeconds(0.6);
            Select(game, tap, SceneAlias.TITLE_PRODUCTION, "Story");
            tap.Press(PadButton.South);
            Assert.True(game.RunUntil(() => Ui(game).currentMenu?.Name == "ReportSelect"), $"{UiSystem.For(game.World).Navigator.Selected?.Node.Path} {Top(game).animator!.GetCurrentStateInfo(0)} {game.Host.Input.Gamepads.First?.Name}");
            tap.Press(PadButton.East);
            // The root menu can be current while its entries are still moving, so the animation
            // must rest as well.
            Assert.True(game.RunUntil(() => Ui(game).currentMenu == Ui(game).menuRoot && Top(game).IsResting));

            Visit(game, tap, "Options", SceneAlias.OPTION, () =>
            {
                // From the first control, music down: then across to the languages and down to German.
                tap.Press(PadButton.South);
                Assert.Equal(90f, game.Find<MainmenuOptions>(SceneAlias.OPTION).bgm_Volume);
                Select(game, tap, SceneAlias.OPTION, "Deutsch");
                tap.Press(PadButton.South);
                Assert.Equal(Config.Language.de, Config.Data!.languageConfig.text);
            });
            // Read only after Visit has left the room, since the options write their settings on
            // leaving.
            Assert.Equal(90f, Storage.GetSettingData().bgmVolume);
            Assert.Equal("Optionen", game.Text(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Options/Button/Label"));

            Visit(game, tap, "Collection", SceneAlias.NAKAMAZUKAN, () =>
            {
                Select(game, tap, SceneAlias.NAKAMAZUKAN, "Slot0");
                tap.Press(PadButton.South);
                Assert.Equal(0, game.Find<NakamaZukanManager>(SceneAlias.NAKAMAZUKAN).ShownCharacter);
            });
            Visit(game, tap, "Costume", SceneAlias.COSTUMEROOM, () =>
            {
                // The room goes on loading after its scene counts as loaded, and its costumes are
                // chosen only once that has ended.
                Assert.True(game.RunUntil(() => !game.Find<CostumeRoomManager>(SceneAlias.COSTUMEROOM).isLoading, 20));
                Select(game, tap, SceneAlias.COSTUMEROOM, "Costume1");
                tap.Press(PadButton.South);
                Assert.Equal(1, game.Find<CostumeRoomManager>(SceneAlias.COSTUMEROOM).currentCostume);
            });
            Assert.Equal(1, Storage.GetCostumeNo());
            Assert.Equal(0, Log.ErrorCount);
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>
    /// Looked up afresh on each call, because every visit to a room unloads the title and loads it
    /// again; a kept reference would belong to the old scene.
    /// </summary>
    private static ProductionTitleSceneVRUI Ui(FrontGame game) =>
        game.Find<ProductionTitleSceneVRUI>(SceneAlias.TITLE_PRODUCTION);

    private static MenuAnimationController Top(FrontGame game) =>
        game.Find<MenuAnimationController>(SceneAlias.TITLE_PRODUCTION);

    /// <summary>Down the top menu to an entry, in, whatever the room asks, and back out with the east button.</summary>
    private static void Visit(FrontGame game, PadTaps tap, string entry, string scene, Action inside)
    {
        game.WaitForTitleMenu();
        Assert.True(game.RunUntil(() => Top(game).IsResting));
        Select(game, tap, SceneAlias.TITLE_PRODUCTION, entry);
        tap.Press(PadButton.South);
        // Both halves matter: the room must be there and the title gone, so that later taps act on
        // the room alone.
        Assert.True(game.RunUntil(() => game.Loaded(scene) && !game.Loaded(SceneAlias.TITLE_PRODUCTION), 20), entry);
        game.RunSeconds(1.5);
        inside();
        tap.Press(PadButton.East);
        Assert.True(game.RunUntil(() => !game.Loaded(scene), 10), "out of " + entry);
        game.WaitForTitleMenu();
    }

    /// <summary>Moves the selection with the d-pad, nearest first, until the named control (or its button) has it.</summary>
    private static void Select(FrontGame game, PadTaps tap, string scene, string name)
    {
        var target = Find(game.World.Scenes.Get(scene)!.Roots, name)!;
        // The name may belong to the control itself or to a node around it, as with a menu entry
        // whose child is the button.
        var button = target.GetComponent<Selectable>() ?? target.GetComponentInChildren<Selectable>()!;
        var navigator = UiSystem.For(game.World).Navigator;
        var trace = new List<string>();
        // At most 24 steps are tried; the assertion after the loop decides whether the target was
        // reached.
        for (var step = 0; step < 24 && navigator.Selected != button; step++)
        {
            // With nothing selected there is no position to steer from, so a tap down lets the
            // navigator pick a first control. It uses up one step.
            if (navigator.Selected is null)
            {
                tap.Press(PadButton.DPadDown);
                continue;
            }

            var from = navigator.Selected!.WorldCenter;
            var to = button.WorldCenter;
            // Climbs to the nearest canvas, whose right and up axes measure the way to the target
            // even when the panel is turned in the world. The control must lie under a canvas.
            var canvas = button.Node;
            while (canvas.GetComponent<Canvas>() is null)
            {
                canvas = canvas.Parent!;
            }

            var across = Vector3.Dot(to - from, canvas.Right);
            var up = Vector3.Dot(to - from, canvas.Up);
            var before = navigator.Selected;
            trace.Add(before.Node.Name + (before.Node.Parent?.Name ?? ""));
            // The longer axis goes first, except on every third step (2, 5, 8 and so on), which
            // swaps them to break out of going back and forth. With up -3 and across 1, steps 0
            // and 1 tap down and step 2 taps right.
            var vertical = MathF.Abs(up) > MathF.Abs(across) ^ (step % 3 == 2);
            tap.Press(vertical
                ? up > 0 ? PadButton.DPadUp : PadButton.DPadDown
                : across > 0 ? PadButton.DPadRight : PadButton.DPadLeft);
            // A tap that moved nothing is followed by one along the other axis within the same
            // step.
            if (navigator.Selected == before)
            {
                tap.Press(vertical
                    ? across > 0 ? PadButton.DPadRight : PadButton.DPadLeft
                    : up > 0 ? PadButton.DPadUp : PadButton.DPadDown);
            }
        }

        Assert.True(button == navigator.Selected, $"wanted {button.Node.Path}, have {navigator.Selected?.Node.Path}: {string.Join(", ", trace)}");
    }

    /// <summary>
    /// Searches depth first, a node before its children and its whole subtree before the next
    /// sibling, so the first match in that order wins. Returns null when no node has the name.
    /// </summary>
    private static Node? Find(IEnumerable<Node> nodes, string name)
    {
        foreach (var node in nodes)
        {
            if (node.Name == name)
            {
                return node;
            }

            if (Find(node.Children, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private sealed class PadTaps(FrontGame game, VirtualGamepad pad)
    {
        /// <summary>
        /// Runs frames while the button is down so the pump sees the press, then settles so the
        /// interface can react before the caller checks or taps again.
        /// </summary>
        public void Press(PadButton button, double settle = 0.15)
        {
            pad.SetButton(button, true);
            game.RunSeconds(0.05);
            pad.SetButton(button, false);
            game.RunSeconds(settle);
        }
    }
}
