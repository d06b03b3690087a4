namespace Zorvex.Engine;

/// <summary>
/// Clouds for the camera on its node: soft banks laid in a ring round the eye from a profile, drifting slowly
/// round it and always facing it. The banks live in the camera's scene, centred under the eye each frame, so
/// they stay on the horizon however the player moves; they go when this component does. Every puff is a copy
/// of one quad, so the whole layer is a single draw.
/// </summary>
public sealed class VolumeCloudRenderer : Component
{
    private const int PuffPixelsWide = 64;
    private const int PuffPixelsHigh = 32;

    /// <summary>Clouds hang half out of the fog: far enough to sit in the haze, near enough to keep their shape.</summary>
    private const float FogScale = 0.5f;

    private static readonly Lazy<Texture2D> PuffTexture = new(BuildPuff);

    public VolumeCloudProfile? profile;

    private readonly List<Puff> puffs = new();
    private Node? layer;
    private InstancedMeshRenderer? copies;
    private float drift;

    protected internal override void OnEnable()
    {
        if (profile is null || Node.Scene is not { } scene)
        {
            return;
        }

        layer = scene.CreateRoot("VolumeClouds");
        var material = new Material("Unlit", "CloudPuff")
        {
            MainTexture = PuffTexture.Value,
            Blend = BlendMode.Transparent,
            DepthWrite = false,
        };
        material.SetFloat("_FogScale", FogScale);
        copies = layer.Add(new InstancedMeshRenderer { Mesh = Primitives.Quad(1f), Material = material, CastShadows = false });
        Lay(profile);
        copies.Resize(puffs.Count);
        Place();
    }

    protected internal override void OnDisable()
    {
        World.Destroy(layer);
        layer = null;
        copies = null;
        puffs.Clear();
    }

    protected internal override void LateUpdate()
    {
        if (profile is not null)
        {
            drift += profile.driftDegreesPerSecond * Time.DeltaTime;
            Place();
        }
    }

    /// <summary>Centres the layer under the eye, turns the ring by its drift and faces every puff to the eye.</summary>
    private void Place()
    {
        if (layer is null || copies is null)
        {
            return;
        }

        var eye = Node.Position;
        var centre = new Vector3(eye.X, 0f, eye.Z);
        layer.Position = centre;
        layer.Rotation = Quaternion.Identity;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, drift * Maths.Deg2Rad);
        for (var i = 0; i < puffs.Count; i++)
        {
            var puff = puffs[i];
            var local = Vector3.Transform(puff.Position, turn);
            var facing = Maths.LookRotation(centre + local - eye);
            var matrix = Matrix4x4.CreateScale(puff.Size, puff.Size / 3f, 1f) * Matrix4x4.CreateFromQuaternion(facing)
                * Matrix4x4.CreateTranslation(local);
            copies.Set(i, matrix, puff.Color);
        }
    }

    private void Lay(VolumeCloudProfile look)
    {
        var random = new Random(look.seed);
        for (var bank = 0; bank < look.banks; bank++)
        {
            var angle = ((bank + ((float)random.NextDouble() * 0.6f)) / look.banks) * MathF.Tau;
            var radius = Lerp(look.nearRadius, look.farRadius, (float)random.NextDouble());
            var height = Lerp(look.lowHeight, look.highHeight, (float)random.NextDouble());
            var centre = new Vector3(MathF.Sin(angle) * radius, height, MathF.Cos(angle) * radius);
            var along = new Vector3(MathF.Cos(angle), 0f, -MathF.Sin(angle));
            for (var i = 0; i < look.puffsPerBank; i++)
            {
                var spread = (i - ((look.puffsPerBank - 1) * 0.5f)) * look.puffSize * 0.45f;
                var lift = (float)random.NextDouble() * look.puffSize * 0.12f;
                var crown = i % 2 == 1;
                var position = centre + (along * spread)
                    + new Vector3(0f, crown ? lift + (look.puffSize * 0.1f) : lift, 0f);
                var size = look.puffSize * Lerp(0.7f, 1.15f, (float)random.NextDouble());
                puffs.Add(new Puff(position, size, crown ? look.litColor : look.shadeColor));
            }
        }
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>A soft, lumpy bank: a few overlapping round lobes over a flat base, fading out at the rim.</summary>
    private static Texture2D BuildPuff()
    {
        var texture = new Texture2D(PuffPixelsWide, PuffPixelsHigh, "Cloud Puff") { Wrap = TextureWrap.Clamp };
        ReadOnlySpan<Vector3> lobes = stackalloc Vector3[]
        {
            new(0.25f, 0.45f, 0.22f), new(0.45f, 0.58f, 0.3f), new(0.65f, 0.52f, 0.26f), new(0.8f, 0.42f, 0.17f),
        };
        for (var y = 0; y < PuffPixelsHigh; y++)
        {
            for (var x = 0; x < PuffPixelsWide; x++)
            {
                var u = (x + 0.5f) / PuffPixelsWide;
                var v = 1f - ((y + 0.5f) / PuffPixelsHigh);
                var density = 0f;
                foreach (var lobe in lobes)
                {
                    var dx = (u - lobe.X) / lobe.Z;
                    var dy = (v - lobe.Y) / (lobe.Z * 1.6f);
                    density = MathF.Max(density, 1f - ((dx * dx) + (dy * dy)));
                }

                var floor = Math.Clamp((v - 0.18f) / 0.2f, 0f, 1f);
                var alpha = Math.Clamp(density, 0f, 1f) * floor;
                texture.SetPixel(x, y, Color.White.WithAlpha(alpha * alpha * (3f - (2f * alpha))));
            }
        }

        texture.MarkChanged();
        return texture;
    }

    /// <summary>One puff: where it sits in the ring before drift (metres from the eye's foot), its width, its tint.</summary>
    private readonly record struct Puff(Vector3 Position, float Size, Color Color);
}
