namespace Zorvex;

/// <summary>
/// A marker where a mob stands, with the measures of the music parts on which it comes on and leaves and two
/// parameters for it. Placeholder models below it are removed when it wakes, if asked.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "report 2's mob crowd")]
public sealed class CharaLocator : Component
{
    public int partID;
    public int measure;
    public int disappearPartID;
    public int disappearMeasure;
    public float pitchAngle;
    public float durationTime;
    public bool killChildrenOnAwake;

    public int PartID => partID;

    public int Measure => measure;

    public int DisappearPartID => disappearPartID;

    public int DisappearMeasure => disappearMeasure;

    /// <summary>A new array each time: the pitch angle and the duration.</summary>
    public float[] ParamArray => new[] { pitchAngle, durationTime };

    protected override void Awake()
    {
        if (!killChildrenOnAwake)
        {
            return;
        }

        foreach (var child in Node.Children.ToArray())
        {
            Destroy(child);
        }
    }
}
