namespace Zorvex;

/// <summary>Applies an authored look to the world's render settings when scenes switch.</summary>
public static class DoRenderSettings
{
    public static void SetRender(World world, RenderSettingsInstaller.BgSceneRenderSettings look)
    {
        var settings = world.RenderSettings;
        settings.AmbientSky = look.ambientSkyColor * look.ambientIntensity;
        settings.AmbientGround = look.ambientGroundColor * look.ambientIntensity;
        settings.Sky = look.skyboxMaterial;
        settings.FogColor = look.fogColor;
        settings.FogEnd = look.fogEndDistance;
        settings.FogStart = look.fogStartDistance;
        settings.Fog = look.fog;
    }

    /// <summary>Nothing is baked in this renderer: every light is live, so there is no light map to clear.</summary>
    public static void ClearLightMap()
    {
    }
}
