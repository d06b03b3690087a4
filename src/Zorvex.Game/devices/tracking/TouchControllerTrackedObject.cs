/*
 * Offers its own node as a controller through ITrackedObject, the interface by which
 * TrackedObjectManager collects devices and pairs them as hands. Update serves only the optional
 * logging and has no effect on validity or pose.
 */
using Zorvex.VRUtil;

namespace Zorvex.OculusQuest;

/// <summary>A hand controller: valid while its node is active. It can log its position every few seconds.</summary>
public sealed class TouchControllerTrackedObject : Component, ITrackedObject
{
    private const float LogIntervalSeconds = 3f;

    public bool logPosition;
    private float counter;

    public bool IsValid() => Node.ActiveInHierarchy;

    public TrackedDeviceType GetTrackedDeviceType() => TrackedDeviceType.Controller;

    public Node GetTransform() => Node;

    protected override void Update()
    {
        if (!logPosition)
        {
            return;
        }

        // Time adds up only while logging is on; switching it off midway keeps the partial count.
        counter += Time.DeltaTime;
        if (counter > LogIntervalSeconds)
        {
            var p = Node.Position;
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F4}, {1:F4}, {2:F4}",
                p.X, p.Y, p.Z));
            counter = 0f;
        }
    }
}
