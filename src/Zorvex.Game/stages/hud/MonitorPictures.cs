namespace Zorvex;

/// <summary>What the stage's monitors share: their pictures, their camera image and their float.</summary>
public static class MonitorPictures
{
    /// <summary>Metres the monitor bobs up and down, and its angular speed in radians per second.</summary>
    public const float FloatHeight = 0.3f;
    public const float FloatSpeed = 2f;

    /// <summary>
    /// Makes the monitor pictures under the root, keeping their authored pose, and gives every picture the
    /// monitor's material; null when there is no picture set.
    /// </summary>
    public static MonitorTurnImage? Create(World world, Node? root, Prefab? template, Material? material)
    {
        var prefab = AssetDB.Instance?.GetAsset<Prefab>(AssetDB.AssetId.MonitorImages) ?? template;
        if (prefab is null || root is null)
        {
            return null;
        }

        var node = world.Spawn(prefab, root);
        node.SetActive(true);
        var images = node.GetComponent<MonitorTurnImage>();
        if (material is not null)
        {
            foreach (var renderer in node.GetComponentsInChildren<Renderer>(includeInactive: true))
            {
                if (renderer is not WorldText)
                {
                    renderer.Material = material;
                }
            }
        }

        return images;
    }

    /// <summary>The camera-image object of this platform, both kept hidden until asked for.</summary>
    public static Node? CameraImage(Node? desktop, Node? mobile)
    {
        desktop?.SetActive(false);
        mobile?.SetActive(false);
        return desktop;
    }

    /// <summary>In a capture with the monitor switched off, no monitor exists.</summary>
    public static bool HiddenInCapture(CaptureSettings? capture) =>
        Config.Data?.playMode == Config.PlayMode.VideoCapture && capture?.Visibility.visibleMonitor == false;

    public static Vector3 Floating(Vector3 start, double seconds) =>
        start + new Vector3(0f, FloatHeight * MathF.Sin(FloatSpeed * (float)seconds), 0f);
}
