namespace Zorvex.Content;

/// <summary>
/// The loading mark in the corner of the screen, drawn over the fades: a pulsing dot and the word, up while a
/// scene change runs.
/// </summary>
public static class LoadingMark
{
    private const float PulseSeconds = 0.8f;

    public static void Add(Scene scene)
    {
        // The mark may be the first text a run draws, before any menu: its word needs every script's glyphs.
        FrontFonts.Ensure(scene.World);
        var root = scene.CreateRoot("LoadingIndicator");
        root.Add(new RectTransform { SizeDelta = new Vector2(1280, 720) });
        var canvas = root.Add(new Canvas { Mode = CanvasMode.ScreenOverlay, SortingOrder = 90 });
        var pill = Ui.Panel(root, "Pill", r => r.Place(new Vector2(1f, 0f), new Vector2(232, 48), new Vector2(-24, 24),
            new Vector2(1f, 0f)), FrontLook.Indigo.WithAlpha(0.9f), radius: 24f).Node;
        var dot = Ui.Panel(pill, "Dot", r => r.Place(new Vector2(0f, 0.5f), new Vector2(16, 16), new Vector2(24, 0)),
            FrontLook.Amber, radius: 8f).Node;
        var pulse = new AnimationClip("LoadingPulse") { Loop = true }.Scale("", Vector3Curve.Eased(Ease.QuadInOut,
            (0f, new Vector3(0.6f)), (PulseSeconds / 2f, Vector3.One), (PulseSeconds, new Vector3(0.6f))));
        var controller = new AnimatorController("LoadingPulse");
        controller.AddLayer("Base").AddState("Pulse", pulse);
        FrontMotions.Add(dot, controller);
        Ui.Message(pill, "Label", r => r.Place(new Vector2(0f, 0.5f), new Vector2(176, 40), new Vector2(48, 0),
            new Vector2(0f, 0.5f)), "COMMON_LOADING", FrontLook.TextSmall, FrontLook.Paper, TextAlign.Left);
        root.Add(new LoadingIndicator { spriteRenderer = canvas });
    }
}
