namespace Zorvex;

/// <summary>
/// Puts the viewing show's audience on one of the background's three stand points, with the reflection probe
/// of that point; added by the battle scene controller in the viewing show only.
/// </summary>
public sealed class ViewingShowStandPointController : Component
{
    public const int PointCount = 3;

    private bool initialized;
    private int currentIndex;
    private ViewingShowStandPoint? viewingShowStandPoint;
    private ReflectionProbeSelector? reflectionProbeSelector;

    public int CurrentPointIndex => currentIndex;

    public bool IsInitialized => initialized;

    /// <summary>Finds the points in the named background scene and takes the first one.</summary>
    public void Initialize(string backgroundSceneName)
    {
        if (World.Scenes.Get(backgroundSceneName) is { } background)
        {
            foreach (var root in background.Roots)
            {
                viewingShowStandPoint = root.GetComponent<ViewingShowStandPoint>() ?? viewingShowStandPoint;
                reflectionProbeSelector = root.GetComponent<ReflectionProbeSelector>() ?? reflectionProbeSelector;
            }
        }

        if (PlayerPositionProvider.Instance is { } provider)
        {
            provider.SetPlayerLocalPosition(0, Vector3.Zero);
            provider.SetPlayerLocalPosition(1, Vector3.Zero);
        }

        currentIndex = 0;
        SetStandPosition(0);
        initialized = true;
    }

    /// <summary>A point the background lacks leaves the audience where it stands.</summary>
    public void SetStandPosition(int index)
    {
        currentIndex = index;
        if (viewingShowStandPoint is not { } points || (uint)index >= (uint)points.Points.Length
            || !points.Points[index].IsAlive())
        {
            return;
        }

        var point = points.Points[index];
        PlayerPositionProvider.Instance?.SetRootTransform(point.Position, point.Rotation);
        reflectionProbeSelector?.ChangeViewingProbe(index);
    }
}
