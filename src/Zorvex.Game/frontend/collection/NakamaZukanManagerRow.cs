/*
 * Moves the row by changing the slider's X, which is 0 at the start and falls as later portraits
 * come into view. The far end is 700 - 140 * Count, and the step methods compare RowX with an end
 * before they move.
 */
namespace Zorvex;

/// <summary>The row's movement: one portrait (140 units) or one page of five (700) at a time, within its ends.</summary>
public sealed partial class NakamaZukanManager
{
    public const float SlideIcon = 140f;
    public const float SlidePage = 700f;

    public float RowX => CharacterListSlider?.AnchoredPosition.X ?? 0f;

    public void GoLeftByOne()
    {
        if (RowX < 0f)
        {
            MoveRow(RowX + SlideIcon);
        }
    }

    public void GoRightByOne()
    {
        if (RowX > SlidePage - (SlideIcon * Count))
        {
            MoveRow(RowX - SlideIcon);
        }
    }

    public void GoLeftByPage()
    {
        var x = RowX;
        if (x < -SlidePage)
        {
            MoveRow(x + SlidePage);
        }
        else if (x is >= -SlidePage and < 0f)
        {
            MoveRow(0f);
        }
    }

    public void GoRightByPage()
    {
        var x = RowX;
        // Twelve portraits put the end at -980: from 0 a page leads to -700, and the next stops at
        // -980 instead of -1400. With fewer than five the end is positive and the row at 0 stays
        // put.
        var end = SlidePage - (SlideIcon * Count);
        if (x > end + SlidePage)
        {
            MoveRow(x - SlidePage);
        }
        else if (x >= end && x <= end + SlidePage)
        {
            MoveRow(end);
        }
    }

    private int Count => CharacterCount((int)NowCharacterKind);

    private void MoveRow(float x)
    {
        if (CharacterListSlider is not null)
        {
            CharacterListSlider.AnchoredPosition = new Vector2(x, CharacterListSlider.AnchoredPosition.Y);
        }
    }
}
