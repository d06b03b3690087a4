namespace Zorvex.Engine;

/// <summary>One named axis's values this frame, kept apart from its definition.</summary>
internal struct VirtualAxisState
{
    public float Raw;
    public float Smoothed;
    public float SmoothedDigital;
    public int PressedDirection;
    public int WentDownDirection;

    /// <summary>
    /// Takes this frame's key-or-button push (-1, 0 or 1) and analog value; <paramref name="deltaSeconds"/> is
    /// unscaled, so menus still ease while the game is paused.
    /// </summary>
    public void Advance(VirtualAxis axis, float digital, float analog, float deltaSeconds)
    {
        Raw = MathF.Abs(digital) >= MathF.Abs(analog) ? digital : analog;
        SmoothedDigital = Ease(SmoothedDigital, digital, axis, deltaSeconds);
        Smoothed = MathF.Abs(SmoothedDigital) >= MathF.Abs(analog) ? SmoothedDigital : analog;

        var direction = Raw > axis.PressThreshold ? 1 : Raw < -axis.PressThreshold ? -1 : 0;
        WentDownDirection = direction != 0 && direction != PressedDirection ? direction : 0;
        PressedDirection = direction;
    }

    private static float Ease(float current, float target, VirtualAxis axis, float deltaSeconds)
    {
        if (target != 0f && MathF.Sign(target) != MathF.Sign(current) && current != 0f)
        {
            current = 0f;
        }

        var rate = target == 0f ? axis.Gravity : axis.Sensitivity;
        var step = rate * deltaSeconds;
        return current < target ? MathF.Min(current + step, target) : MathF.Max(current - step, target);
    }
}
