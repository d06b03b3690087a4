/*
 * Keeps the circle that woke last in a static field, so callers can switch its node or text
 * without holding a reference; with no live circle the switches do nothing.
 */
namespace Zorvex;

/// <summary>The marker circle that the boot and calibration scenes switch; captures remove it.</summary>
public sealed class PlayAreaCircle : Component
{
    private static PlayAreaCircle? playareaCircle;

    static PlayAreaCircle() => StaticServices.Register(() => playareaCircle = null);

    public Node? textMesh;

    public static PlayAreaCircle? Current => playareaCircle.IsAlive() ? playareaCircle : null;

    public static void PlayAreaCircleSwitch(bool shown) => Current?.Node.SetActive(shown);

    public static void PlayAreaCircleTextSwitch(bool shown) => Current?.textMesh?.SetActive(shown);

    protected override void Awake()
    {
        playareaCircle = this;
        if (DeviceConfig.PlayMode == Config.PlayMode.VideoCapture)
        {
            // Cleared before the node is destroyed, so Current already gives null.
            playareaCircle = null;
            Destroy(Node);
        }
    }
}
