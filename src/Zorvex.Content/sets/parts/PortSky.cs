namespace Zorvex.Content;

/// <summary>
/// The night over the space port: deep indigo overhead melting into teal at the horizon, thick with stars, a big
/// banded rose planet low on the left and a small pale moon high on the right; and the cool light they cast.
/// </summary>
public static class PortSky
{
    private static readonly Color Top = Color.FromHex(0x0D0A2E);
    private static readonly Color Horizon = Color.FromHex(0x1E5C72);
    private static readonly Color PlanetColor = Color.FromHex(0xE89AC0);
    private static readonly Color MoonColor = Color.FromHex(0xB8F5EA);
    private static readonly Color MoonLight = Color.FromHex(0xB8C8FF);
    private static readonly Color MoonGlare = Color.FromHex(0xCFF7F0);
    private static readonly Vector3 MoonDirection = new(0.55f, 0.75f, 1f);

    /// <summary>Metres: the glare hangs past the fog, well inside the stage's far plane, about four moons wide.</summary>
    private const float GlareDistance = 420f;
    private const float GlareSize = 70f;

    /// <summary>The sky stays the stage's while the set is loaded; the moonlight is the set's main light.</summary>
    public static Light AddPortSky(StageSet set)
    {
        var material = new Material("Sky", "SpacePortSky");
        material.SetColor("_TopColor", Top);
        material.SetColor("_BottomColor", Horizon);
        material.SetColor("_Tint", Color.White);
        material.SetColor("_StarColor", new Color(1f, 0.95f, 0.88f, 0.9f));
        material.SetVector("_Planet1", new Vector4(Vector3.Normalize(new Vector3(-0.9f, 0.32f, 1f)), 0.16f));
        material.SetColor("_Planet1Color", PlanetColor);
        material.SetVector("_Planet2", new Vector4(Vector3.Normalize(MoonDirection), 0.04f));
        material.SetColor("_Planet2Color", MoonColor);
        material.SetMatrix("_RotationMatrix", Matrix4x4.Identity);
        var sky = set.Root.AddChild("Sky");
        sky.Add(new SkyboxSetter { skyboxMaterial = material });
        MoonFlare.AddMoonFlare(sky, MoonDirection, GlareDistance, GlareSize, MoonGlare);

        var moon = set.Root.AddChild("MoonLight");
        // From high behind the player's left shoulder, so the cast facing the player is lit and the towers
        // show a lit side and a shaded one.
        moon.LocalEulerAngles = new Vector3(40f, 25f, 0f);
        return moon.Add(new Light { Color = MoonLight, Intensity = 0.95f });
    }
}
