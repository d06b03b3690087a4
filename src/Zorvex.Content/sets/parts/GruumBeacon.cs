namespace Zorvex.Content;

/// <summary>
/// What the Gruum have set down over the port: a squat mossy pod hanging high above its pad on a shaft of acid
/// light, with a crown of crystals that pulse on every beat, the source of the rhythm nobody can stop dancing
/// to. Hung high, it glows above the cast rather than behind a pose. Its heart is the <see cref="HeartName"/>
/// node, where the finale's beam strikes.
/// </summary>
public static class GruumBeacon
{
    public const string HeartName = "BeaconHeart";

    private const int Crystals = 7;

    /// <summary>The pod's underside hangs <paramref name="hover"/> metres above the pad at <paramref name="pad"/>.</summary>
    public static Node AddGruumBeacon(StageSet set, Vector3 pad, float size, float hover)
    {
        var foot = pad + new Vector3(0f, hover, 0f);
        var beacon = set.Root.AddChild("GruumBeacon");
        beacon.LocalPosition = foot;
        set.Solid(SetShapes.Ball, SetShapes.Place(foot + new Vector3(0f, size * 0.35f, 0f),
            new Vector3(size * 1.3f, size * 0.9f, size * 1.3f)), SetPalette.Moss);
        set.Solid(SetShapes.Cone, SetShapes.Place(foot + new Vector3(0f, -size * 0.2f, 0f),
            new Vector3(size * 1.2f, -size * 0.6f, size * 1.2f)), SetPalette.Shadow);
        set.Beam(foot - new Vector3(0f, size * 0.4f, 0f), -Vector3.UnitY, hover - (size * 0.4f), size * 0.9f,
            SetPalette.AcidGreen * 0.3f);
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
