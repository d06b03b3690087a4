/*
 * Stacks five translucent panels under one node and loops a slow scale on that node, so they swell
 * together. The node is returned inactive, and ResultScene hands it to its controller as bgEffect.
 */
namespace Zorvex.Content;

/// <summary>The warm studio glow behind the result panel: soft amber and teal halos that breathe slowly.</summary>
public static class ResultGlow
{
    private const int Halos = 5;

    public static Node Add(Node canvas)
    {
        var glow = Ui.Rect(canvas, "BgEffect", r => r.Stretch());
        for (var i = 0; i < Halos; i++)
        {
            // Smaller halos are denser: i = 0 is 1180 x 620 at alpha 0.03, i = 4 is 580 x 260 at
            // 0.07.
            var size = new Vector2(1180f - (i * 150f), 620f - (i * 90f));
            var color = (i % 2 == 0 ? FrontLook.Amber : FrontLook.Teal).WithAlpha(0.03f + (i * 0.01f));
            Ui.Panel(glow, "Halo" + i, r => r.Place(new Vector2(0.5f), size, new Vector2(0, 24)), color,
                radius: size.Y / 2f);
        }

        // Equal first and last keys let the loop restart without a jump.
        var motion = new AnimationClip("GlowBreath") { Loop = true }.Scale("", Vector3Curve.Eased(Ease.SineInOut,
            (0f, Vector3.One), (2f, new Vector3(1.04f, 1.06f, 1f)), (4f, Vector3.One)));
        var controller = new AnimatorController("ResultGlow");
        controller.AddLayer("Base").AddState("Breath", motion);
        PanelMotion.Add(glow, controller);
        glow.SetActive(false);
        return glow;
    }
}
