/*
 * Rewrites one label every frame with two lines per node, the world height and then the local
 * height indented by a space.
 */
namespace Zorvex;

/// <summary>A development readout of the world and local heights of a few transforms.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: help windows")]
public sealed class TransformHeightText : Component
{
    public Node[] transforms = Array.Empty<Node>();
    public Label? uiText;

    private readonly System.Text.StringBuilder text = new();

    protected override void Update()
    {
        if (uiText is null)
        {
            return;
        }

        text.Clear();
        foreach (var node in transforms)
        {
            // A node at world height 1.5 and local height 0.5 adds "1.5", then " 0.5"; the
            // invariant culture keeps the decimal point in any system language.
            text.Append(node.Position.Y.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append("\n ")
                .Append(node.LocalPosition.Y.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append('\n');
        }

        uiText.Text = text.ToString();
    }
}
