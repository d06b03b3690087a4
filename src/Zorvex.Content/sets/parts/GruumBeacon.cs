namespace Zorvex.Content;

/// <summary>
/// What the Gruum have landed in the middle of the port: a squat mossy pod with a crown of crystals that pulse
/// acid green on every beat, the source of the rhythm nobody can stop dancing to. Its heart is the
/// <see cref="HeartName"/> node, where the finale's beam strikes.
/// </summary>
public static class GruumBeacon
{
    public const string HeartName = "BeaconHeart";

    private const int Crystals = 7;

    public static Node AddGruumBeacon(StageSet set, Vector3 foot, float size)
    {
        var beacon = set.Root.AddChild("GruumBeacon");
        beacon.LocalPosition = foot;
        set.Solid(SetShapes.Ball, SetShapes.Place(foot + new Vector3(0f, size * 0.35f, 0f),
            new Vector3(size * 1.3f, size * 0.9f, size * 1.3f)), SetPalette.Moss);
        set.Solid(SetShapes.Cylinder, SetShapes.Place(foot + new Vector3(0f, size * 0.08f, 0f),
            new Vector3(size * 1.5f, size * 0.16f, size * 1.5f)), SetPalette.Shadow);
        for (var i = 0; i < Crystals; i++)
        {
            var angle = (i - ((Crystals - 1) * 0.5f)) * 0.32f;
            var tall = size * (i == Crystals / 2 ? 1.3f : 0.7f + (0.12f * (i % 3)));
            var at = foot + new Vector3(MathF.Sin(angle) * size * 0.35f, size * 0.7f + (tall * 0.5f), MathF.Cos(angle) * size * 0.1f);
            var place = Matrix4x4.CreateScale(size * 0.18f, tall, size * 0.18f) * Matrix4x4.CreateRotationZ(-angle * 0.8f)
                * Matrix4x4.CreateTranslation(at);
            set.Lamp(LampCue.EveryBeat, SetShapes.Cone, place, SetPalette.AcidGreen, haloSize: size * 0.9f);
        }

        // A wide sickly glow over the pod that the fog cannot swallow.
        set.Halo(foot + new Vector3(0f, size * 1.1f, 0f), size * 4f, SetPalette.AcidGreen * 0.25f);
        var heart = beacon.AddChild(HeartName);
        heart.LocalPosition = new Vector3(0f, size * 0.9f, 0f);
        return beacon;
    }
}
