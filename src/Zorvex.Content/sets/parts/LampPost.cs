namespace Zorvex.Content;

/// <summary>A slim post with a lamp on a short arm that flashes on its cue, its halo soft in the fog.</summary>
public static class LampPost
{
    public static void AddLampPost(StageSet set, Vector3 foot, float height, LampCue cue, Color color,
        SetZone zone = SetZone.Near, float armYaw = 0f)
    {
        set.Solid(SetShapes.Cylinder, SetShapes.Place(foot + new Vector3(0f, height * 0.5f, 0f),
            new Vector3(0.12f, height, 0.12f)), SetPalette.Steel, zone);
        set.Solid(SetShapes.Cylinder, SetShapes.Place(foot + new Vector3(0f, 0.15f, 0f), new Vector3(0.3f, 0.3f, 0.3f)),
            SetPalette.Violet, zone);
        var yaw = armYaw * MathF.PI / 180f;
        var reach = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)) * 0.35f;
        set.Box(foot + new Vector3(0f, height, 0f) + (reach * 0.5f), new Vector3(0.08f, 0.08f, 0.45f), SetPalette.Steel,
            zone, armYaw);
        set.Lamp(cue, SetShapes.Ball, SetShapes.Place(foot + new Vector3(0f, height - 0.1f, 0f) + reach,
            new Vector3(0.26f)), color, haloSize: 1.6f);
    }
}
