/*
 * Tells TextLayout.Place where the lines sit within the box's height.
 */
namespace Zorvex.Engine;

public enum TextVerticalAlign
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}
