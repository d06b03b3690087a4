namespace Zorvex.Content;

/// <summary>
/// Where the show stands on the space port's deck, seen from the player's place at the origin looking along +z:
/// the set keeps these spots and the lines of sight to them clear.
/// </summary>
public static class SpacePortLayout
{
    /// <summary>Metres: the eye of a standing player at rest.</summary>
    public const float EyeHeight = 1.7f;

    /// <summary>The caller faces the player across the deck; these come from report 1's own recipe.</summary>
    public static Vector3 Caller => Report01Stage.Recipe.CallerPosition;

    public static float CallerYaw => Report01Stage.Recipe.CallerYaw;

    /// <summary>Lirae stands to the player's left front, turned half towards both.</summary>
    public static Vector3 Host => Report01Stage.Recipe.HostPosition;

    public static float HostYaw => Report01Stage.Recipe.HostYaw;

    /// <summary>The monitor floats to the right above the caller's shoulder.</summary>
    public static Vector3 Monitor => Report01Stage.Recipe.MonitorPosition;

    /// <summary>
    /// The caller and the host as the cast draws them, each with its motions ready, and a dark panel where the
    /// monitor floats, for looking at the set alone.
    /// </summary>
    public static (ClipPlayer Caller, ClipPlayer Host) AddStandIns(Scene scene)
    {
        var root = scene.CreateRoot("StandIns");
        var caller = Spawn(root, "gruum", Caller, CallerYaw);
        var host = Spawn(root, "lirae", Host, HostYaw);
        var monitor = root.AddChild("Monitor");
        monitor.LocalPosition = Monitor;
        monitor.LocalEulerAngles = new Vector3(0f, MathF.Atan2(Monitor.X, Monitor.Z) * 180f / MathF.PI, 0f);
        monitor.Add(new MeshRenderer
        {
            Mesh = Primitives.Box(new Vector3(1.6f, 0.9f, 0.08f)),
            Material = CoreMaterials.Unlit("MonitorStandIn", SetPalette.DeepIndigo),
        });
        var frame = monitor.AddChild("Frame");
        frame.LocalPosition = new Vector3(0f, 0f, 0.02f);
        frame.Add(new MeshRenderer
        {
            Mesh = Primitives.Box(new Vector3(1.7f, 1f, 0.06f)),
            Material = CoreMaterials.Unlit("MonitorFrameStandIn", SetPalette.Amber),
        });
        return (caller, host);
    }

    private static ClipPlayer Spawn(Node root, string name, Vector3 at, float yaw)
    {
        var member = CastList.Find(name)!;
        var node = root.AddChild(name);
        node.LocalPosition = at;
        node.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var rig = FigureRig.Spawn(node, member.Build(), member.Look);
        var player = node.Add(new ClipPlayer());
        foreach (var clip in member.Motions(rig.Build.Skeleton).Values)
        {
            player.AddClip(clip);
        }

        return player;
    }
}
