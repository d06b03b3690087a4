namespace Zorvex;

/// <summary>The wardrobe row: each move aims from where the row is and eases there over a few frames.</summary>
public sealed partial class CostumeRoomManager
{
    public float RowX => CharacterListSlider?.AnchoredPosition.X ?? 0f;

    public Vector3 TargetRow => targetSliderPos;

    public void GoLeftByOne()
    {
        if (RowX < 0f)
        {
            Aim(RowX + sliderIconInterval);
        }
    }

    public void GoRightByOne()
    {
        if (RowX > (pageButtonMax * sliderIconInterval) - (sliderIconInterval * costumeData.Length))
        {
            Aim(RowX - sliderIconInterval);
        }
    }

    public void GoLeftByPage()
    {
        var page = pageButtonMax * sliderIconInterval;
        if (RowX < -page)
        {
            Aim(RowX + page);
        }
        else if (RowX >= -page && RowX < 0f)
        {
            Aim(0f);
        }
    }

    public void GoRightByPage()
    {
        var page = pageButtonMax * sliderIconInterval;
        var end = page - (sliderIconInterval * costumeData.Length);
        if (RowX > end + page)
        {
            Aim(RowX - page);
        }
        else if (RowX >= end && RowX <= end + page)
        {
            Aim(end);
        }
    }

    private void Aim(float x)
    {
        targetSliderPos = new Vector3(x, 0f, 0f);
        updateFrame = EaseFrames;
    }

    private void EaseRow()
    {
        if (updateFrame <= 0 || CharacterListSlider is null)
        {
            return;
        }

        var at = new Vector3(CharacterListSlider.AnchoredPosition, 0f);
        if (Vector3.DistanceSquared(at, targetSliderPos) < 1e-10f)
        {
            updateFrame = 0;
            return;
        }

        updateFrame--;
        var next = updateFrame == 0 ? targetSliderPos : Vector3.Lerp(at, targetSliderPos, 0.5f);
        CharacterListSlider.AnchoredPosition = new Vector2(next.X, next.Y);
    }
}
