/*
 * Steps through animData in array order, at most one entry per update, enabling each entry's
 * component and then disabling the one before it.
 */
namespace Zorvex;

/// <summary>Switches the fourth report's background monitors through their shows at authored seconds.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 4")]
public sealed class Report04BackgroundMonitorController : Component
{
    public sealed class AnimData
    {
        /// <summary>Seconds from the start.</summary>
        public float startSec;

        public Component? amin;
    }

    public AnimData[] animData = [];

    private float counter;
    private int index;

    protected override void Update()
    {
        if (index >= animData.Length)
        {
            return;
        }

        counter += World.Time.DeltaTime;
        // Times count from the first update, not from the previous entry: with 0, 5 and 12, the
        // third switch comes at 12 seconds, not 17.
        if (counter < animData[index].startSec)
        {
            return;
        }

        if (animData[index].amin is { } next)
        {
            next.Enabled = true;
        }

        if (index > 0 && animData[index - 1].amin is { } previous)
        {
            previous.Enabled = false;
        }

        index++;
    }
}
