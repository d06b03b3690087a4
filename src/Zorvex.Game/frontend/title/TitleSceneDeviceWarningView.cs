using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// A warning that follows the head while fewer than two hand controllers are tracked, placed ahead of the view
/// with its pitch taken out so it stays level.
/// </summary>
public sealed class TitleSceneDeviceWarningView : Component
{
    public const int controllerOkCount = 2;

    [Inject(Optional = true)] private MessageInstaller.MessageDictionary? messages = null;

    public Vector3 cameraOffset = new(0f, -0.1f, 1.2f);
    public string commonTextKey = "TITLE_DEVICE_WARNING";
    public Node? textRootTransform;
    public IReadOnlyList<ITrackedObject> trackedObjects = Array.Empty<ITrackedObject>();
    public Node? canvas;
    public Label? textUI;

    public bool canvasActive { get; private set; }

    /// <summary>Two valid controllers found in the list, walking it in order.</summary>
    public static bool ControllersReady(IReadOnlyList<ITrackedObject> objects)
    {
        var found = 0;
        foreach (var tracked in objects)
        {
            if (tracked.IsValid() && tracked.GetTrackedDeviceType() == TrackedDeviceType.Controller
                && ++found >= controllerOkCount)
            {
                return true;
            }
        }

        return false;
    }

    protected override void Start()
    {
        canvasActive = true;
        textUI?.Text = messages?.Message(commonTextKey) ?? string.Empty;
    }

    protected override void LateUpdate()
    {
        var ready = ControllersReady(trackedObjects);
        if (!ready && MainCameraLookup.Find(World) is { } camera && textRootTransform is not null)
        {
            var euler = camera.Node.EulerAngles;
            var level = Quaternion.CreateFromYawPitchRoll(euler.Y * MathF.PI / 180f, 0f, euler.Z * MathF.PI / 180f);
            textRootTransform.Position = camera.Node.Position + Vector3.Transform(cameraOffset, level);
            textRootTransform.Rotation = level;
        }

        if (ready == canvasActive)
        {
            canvasActive = !ready;
            canvas?.SetActive(canvasActive);
        }
    }
}
