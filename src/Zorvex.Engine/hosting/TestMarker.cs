namespace Zorvex.Engine;

/// <summary>Turns steadily, and faster or backwards under the "Horizontal" axis, so input shows on screen.</summary>
public sealed class TestMarker : Component
{
    /// <summary>Degrees per second with no input.</summary>
    public const float IdleTurnRate = 45f;

    /// <summary>Degrees per second added at full push.</summary>
    public const float SteerTurnRate = 180f;

    [Inject] private Input input = null!;

    /// <summary>Frames this marker has been updated, so a run can show it ran.</summary>
    public long Frames { get; private set; }

    /// <summary>Degrees about +y.</summary>
    public float Heading { get; private set; }

    protected internal override void Update()
    {
        Frames++;
        Heading = (Heading + (IdleTurnRate + SteerTurnRate * input.GetAxis("Horizontal")) * Time.DeltaTime) % 360f;
        Node.LocalEulerAngles = new Vector3(0, Heading, 0);
    }
}
