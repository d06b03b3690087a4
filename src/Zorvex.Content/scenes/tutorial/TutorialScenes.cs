namespace Zorvex.Content;

/// <summary>Registers the fitting room, the studio and the tutorial.</summary>
public static class TutorialScenes
{
    public static void Register(SceneManager scenes)
    {
        CalibrationScene.Register(scenes);
        TutorialStudioScene.Register(scenes);
        TutorialScene.Register(scenes);
        TutorialBeamRoomScene.Register(scenes);
    }
}
