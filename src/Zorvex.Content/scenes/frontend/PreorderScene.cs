namespace Zorvex.Content;

/// <summary>
/// The closing screen of a demonstration: the game's name and the studio's mark, a thank-you, and once the
/// narration has had time, the buttons to end (and a store link that leads nowhere in the demonstration).
/// </summary>
public static class PreorderScene
{
    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        var canvas = Ui.ViewCanvas(scene, "PreorderCanvas", sortingOrder: 5);
        Ui.Panel(canvas, "Backdrop", r => r.Place(new Vector2(0.5f), new Vector2(1600, 1000)), FrontLook.Ground, radius: 0f);
        var logos = Ui.Rect(canvas, "Logos", r => r.Stretch());
        TitleArt.Add(logos, new Vector2(0, 150), scale: 1.2f);
        Ui.Message(canvas, "Thanks", r => r.Place(new Vector2(0.5f), new Vector2(1000, 96), new Vector2(0, -40)),
            "PREORDER_THANKS", FrontLook.TextHeading, FrontLook.Paper);
        var buttons = new List<Button>();
        var production = Ui.Rect(canvas, "Pointer", r => r.Stretch());
        var controller = canvas.Add(new PreorderSceneController
        {
            logoImgList = new Node?[] { logos },
            pointerUI_Production = production,
            fader = FrontScenes.Fader(scene),
        });
        var store = Ui.MessageButton(production, "Store", r => r.Place(new Vector2(0.5f), new Vector2(320, 56),
            new Vector2(-176, -200)), "PREORDER_STORE", FrontLook.Teal);
        store.OnClick.AddListener(PreorderSceneController.JumpToStore);
        var end = Ui.MessageButton(production, "End", r => r.Place(new Vector2(0.5f), new Vector2(320, 56),
            new Vector2(176, -200)), "PREORDER_END", FrontLook.Amber);
        end.OnClick.AddListener(controller.ExitScene);
        buttons.Add(store);
        buttons.Add(end);
        canvas.Add(new MenuPointer { firstSelected = end });
        FrontAudio.SoundButtons(scene);
    }
}
