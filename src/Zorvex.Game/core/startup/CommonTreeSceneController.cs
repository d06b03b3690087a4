namespace Zorvex;

/// <summary>
/// Hands over from start-up to the health-and-safety screen, which leads on to the title; or, when a stage was
/// asked for at launch, straight to that stage.
/// </summary>
public sealed class CommonTreeSceneController : Component
{
    [Inject(Optional = true)] private BattleSettings? battleSettings = null;

    public static bool isEnableHealthAndSecurityScreen = true;

    /// <summary>Where the flow goes without the health-and-safety screen; no build turns that screen off.</summary>
    public string titleSceneName = SceneAlias.TITLE_PRODUCTION;

    protected override void Start() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        if (StageLaunch.Requested is { } launch && battleSettings is not null
            && World.Scenes.IsKnown(StageSceneTable.GetMainSceneName(launch.StageIndex)))
        {
            launch.ApplyTo(battleSettings);

            // The stage opens covered, as it does when the title leaves for it.
            if (Node.Scene?.FindComponent<CameraFader>() is { } fader)
            {
                fader.SetColor(CameraFader.ColorType.Black);
                fader.StartFadeOut();
                yield return Wait.While(fader.IsFading);
            }

            Node.Add(new InGameSceneLoader()).Load("", launch.StageIndex);
            yield break;
        }

        if (RoomLaunch.Requested is { } room)
        {
            yield return Wait.For(room.Open(World, battleSettings));
            yield break;
        }

        var name = isEnableHealthAndSecurityScreen ? SceneAlias.HEALTH_AND_SECURITY : titleSceneName;
        if (!World.Scenes.IsKnown(name))
        {
            // The screens after start-up are built separately; until they are, the road ends here.
            Log.Info($"start-up is done; {name} is not in this build, so the game stays here");
            yield break;
        }

        SceneLoader.LoadSceneAsync(name);
        yield return Wait.While(SceneLoader.IsLoading);
    }
}
