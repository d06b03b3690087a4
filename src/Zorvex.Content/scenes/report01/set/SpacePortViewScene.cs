namespace Zorvex.Content;

/// <summary>
/// The space port from the player's place: the set loads as the stage would load it, a steady 144 beats a
/// minute drives its lights, and the caller calls and the host dances where they stand in the show, beside a
/// panel where the monitor floats. The number keys 1 to 3 step to the viewing show's stand points; the arrows
/// look around.
/// </summary>
public static class SpacePortViewScene
{
    public const string Name = "SpacePortView";

    public static void Build(Scene scene)
    {
        MainMusicSignals.DeclareAll(scene.Container.Signals);
        DanceTurnSignalController.DeclareSignals(scene.Container.Signals);
        var rig = scene.CreateRoot("Viewer");
        var eye = rig.AddChild("Eye");
        eye.LocalPosition = new Vector3(0f, SpacePortLayout.EyeHeight, 0f);
        eye.Tag = "MainCamera";
        eye.Add(new Camera
        {
            IsMain = true,
            FieldOfView = PlayerRigBuilder.HeadsetFieldOfView,
            Near = 0.05f,
            Far = 1200f,
            Clear = CameraClear.Sky,
        });
        var (caller, host) = SpacePortLayout.AddStandIns(scene);
        scene.CreateRoot("Director").Add(new SpacePortViewer { rig = rig, eye = eye, caller = caller, host = host });
    }
}
