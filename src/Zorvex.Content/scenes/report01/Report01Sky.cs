namespace Zorvex.Content;

/// <summary>
/// Report 1's hold on the port's sky: the moon's glare shown from the report's first part while nothing stands
/// in its line, the far clip distance the boss fight's wide view needs, and the subtitle requests of the
/// report's spoken lines.
/// </summary>
public static class Report01Sky
{
    /// <summary>Metres: the traffic far out over the port stays in view while the loader fights.</summary>
    private const float WideFar = 1200f;

    private const float UsualFar = 900f;

    public static void Add(Scene scene)
    {
        scene.Container.Install(new VoiceSubtitleSceneInstaller());
        var root = scene.CreateRoot("Report01Sky");
        var flares = root.Add(new LensFlareVisibilityController
        {
            colliders = PortDressing.FlareOccluders(scene.World, StageDefines.StageIndex_01),
        });
        root.Add(new BackgroundLensFlareSetter
        {
            partID = Report01Stage.PreparePart,
            targetLensFlareName = SpacePortKeys.MoonFlare,
            visibilityController = flares,
        });
        root.Add(new CameraFarController
        {
            settings = new[]
            {
                new CameraFarController.Settings(Report01Stage.PreparePart, UsualFar),
                new CameraFarController.Settings(Report01Stage.BossPart, WideFar),
                new CameraFarController.Settings(Report01Stage.FinalePart, UsualFar),
            },
        });
        root.Add(new LightWeightSetter());
    }
}
