namespace Zorvex;

/// <summary>The result room's own light, whatever the stage before it left: applied once, when the room opens.</summary>
public sealed class ResultSceneRenderReset : Component
{
    [Inject(Optional = true)] private RenderSettingsInstaller.Table? renderSettings = null;

    protected override void Start()
    {
        if (MainCameraLookup.Find(World) is { } camera)
        {
            camera.Clear = CameraClear.Sky;
        }

        FrontRoom.ApplyLook(World, renderSettings, SceneAlias.BG_RESULT);
        DoRenderSettings.ClearLightMap();
    }
}
