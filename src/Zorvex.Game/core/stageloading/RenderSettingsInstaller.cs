namespace Zorvex;

/// <summary>
/// The authored looks of scenes: stages keyed by their main scene name, menus by their background's. A later
/// entry of the same name replaces an earlier one. A stage without an entry keeps the look it inherits.
/// </summary>
public sealed class RenderSettingsInstaller : IInstaller
{
    public required IReadOnlyList<BgSceneRenderSettings> bgSceneRenderSettingsList;

    public void InstallBindings(Container container)
    {
        var dictionary = new Dictionary<string, BgSceneRenderSettings>(StringComparer.Ordinal);
        foreach (var entry in bgSceneRenderSettingsList)
        {
            dictionary[entry.sceneName] = entry;
        }

        container.Bind(new Table(bgSceneRenderSettingsList, dictionary));
    }

    /// <summary>One scene's look, as the renderer takes it. Distances in metres.</summary>
    public sealed record BgSceneRenderSettings
    {
        public required string sceneName { get; set; }

        /// <summary>Scales both ambient colours.</summary>
        public float ambientIntensity { get; set; } = 1f;

        public Color ambientSkyColor { get; set; } = new(0.25f, 0.27f, 0.4f);

        public Color ambientGroundColor { get; set; } = new(0.08f, 0.07f, 0.12f);

        public Material? skyboxMaterial { get; set; }

        public bool fog { get; set; }

        public Color fogColor { get; set; } = new(0.1f, 0.1f, 0.2f);

        public float fogStartDistance { get; set; } = 20f;

        public float fogEndDistance { get; set; } = 200f;

        /// <summary>Takes the look a scene shows now, so it can be stored as its entry; intensity becomes 1.</summary>
        public void SetFields(RenderSettings current)
        {
            ambientIntensity = 1f;
            ambientSkyColor = current.AmbientSky;
            ambientGroundColor = current.AmbientGround;
            skyboxMaterial = current.Sky;
            fog = current.Fog;
            fogColor = current.FogColor;
            fogStartDistance = current.FogStart;
            fogEndDistance = current.FogEnd;
        }
    }

    public sealed record Table(IReadOnlyList<BgSceneRenderSettings> bgSceneRenderSettingsList,
        IReadOnlyDictionary<string, BgSceneRenderSettings> bgSceneRenderSettingsDic);
}
