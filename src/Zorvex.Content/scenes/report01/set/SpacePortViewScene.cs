namespace Zorvex.Content;

/// <summary>
/// The space port from the player's place: the set loads as the stage would load it, a steady 144 beats a
/// minute drives its lights, and the caller calls and the host dances where they stand in the show, beside a
/// panel where the monitor floats. The number keys 1 to 3 step to the viewing show's stand points; the arrows
/// look around. The view is framed like the broadcast's camera, a soft spot on the middle; R, G and B drop and
/// bring back a colour channel, to check the set's colours one at a time.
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
        var channels = eye.Add(new ShaderControl.Effect());
        eye.Add(new SpotLightQuad { mat = BroadcastFrame.Material() });
        var (caller, host) = SpacePortLayout.AddStandIns(scene);
        scene.CreateRoot("Director").Add(new SpacePortViewer
        {
            rig = rig,
            eye = eye,
            caller = caller,
            host = host,
            channels = channels,
        });
    }
}
