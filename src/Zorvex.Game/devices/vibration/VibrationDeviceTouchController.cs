namespace Zorvex.OculusQuest;

/// <summary>
/// One hand controller's vibration driver. A request replaces a running one; the count-down runs on unscaled
/// time, so a vibration ends on time through a pause. On the desktop it drives its side's pad motor.
/// </summary>
public sealed class VibrationDeviceTouchController : Component, IVibrationDevice
{
    public const float vibrationFrequency = 1f;

    public bool isLeftController;
    public PadRumble? sink;
    private float timeCounter;

    public float Remaining => timeCounter;

    public void StartVibration(float level, float duration)
    {
        timeCounter = duration;
        sink?.SetMotor(isLeftController, level);
    }

    protected override void Start() => sink ??= Node.Root.GetComponentInChildren<PadRumble>(includeInactive: true);

    protected override void Update()
    {
        if (timeCounter <= 0f)
        {
            return;
        }

        timeCounter -= Time.UnscaledDeltaTime;
        if (timeCounter <= 0f)
        {
            sink?.SetMotor(isLeftController, 0f);
        }
    }
}
