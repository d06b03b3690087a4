namespace Zorvex;

/// <summary>
/// Where the virtual controllers' vibrations meet the gamepads: the left hand drives every pad's low (heavy)
/// motor and the right hand its high (light) motor, so each hand is felt on its own side. Pads plugged in
/// while a vibration runs pick it up at the next refresh.
/// </summary>
public sealed class PadRumble : Component
{
    /// <summary>Each request to a pad runs this long unless refreshed or stopped, seconds.</summary>
    public const float RequestSeconds = 0.5f;

    /// <summary>How often a running vibration is sent again, seconds.</summary>
    public const float RefreshSeconds = 0.25f;

    [Inject]
    private Input input = null!;

    private float low;
    private float high;
    private bool changed;
    private float sinceSent;

    public float Low => low;

    public float High => high;

    public void SetMotor(bool isLeftHand, float level)
    {
        var clamped = Math.Clamp(level, 0f, 1f);
        ref var motor = ref isLeftHand ? ref low : ref high;
        changed |= motor != clamped;
        motor = clamped;
    }

    protected override void LateUpdate()
    {
        sinceSent += Time.UnscaledDeltaTime;
        var running = low > 0f || high > 0f;
        if (!changed && !(running && sinceSent >= RefreshSeconds))
        {
            return;
        }

        changed = false;
        sinceSent = 0f;
        var pads = input.Gamepads;
        for (var p = 0; p < pads.Count; p++)
        {
            if (running)
            {
                pads[p].Rumble(low, high, RequestSeconds);
            }
            else
            {
                pads[p].StopRumble();
            }
        }
    }
}
