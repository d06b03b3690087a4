namespace Zorvex;

/// <summary>Marks the studio root that carries the wall monitor's moving picture, the one the screens repeat.</summary>
public sealed class WallMonitorPicture : Component;
