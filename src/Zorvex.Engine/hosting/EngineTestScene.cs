namespace Zorvex.Engine;

/// <summary>
/// A small scene that needs nothing from the game: a camera, a light and a marker that turns on its own and
/// follows the named axes. Lets the hosts open a window and run frames before any game scene exists.
/// </summary>
public static class EngineTestScene
{
    public const string Name = "EngineTest";

    private static readonly Color Indigo = Color.FromHex(0x141036);

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var camera = scene.CreateRoot("Camera");
        camera.LocalPosition = new Vector3(0, 1.6f, -4f);
        camera.Add(new Camera { IsMain = true, Clear = CameraClear.SolidColor, ClearColor = Indigo });

        var light = scene.CreateRoot("Light");
        light.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        light.Add(new Light());

        var marker = scene.CreateRoot("Marker");
        marker.LocalPosition = new Vector3(0, 1.2f, 0);
        marker.Add(new TestMarker());
    }
}
