namespace Zorvex;

/// <summary>Hands over from start-up to the health-and-safety screen, which leads on to the title.</summary>
public sealed class CommonTreeSceneController : Component
{
    public static bool isEnableHealthAndSecurityScreen = true;

    /// <summary>Where the flow goes without the health-and-safety screen; no build turns that screen off.</summary>
    public string titleSceneName = SceneAlias.TITLE_PRODUCTION;

    protected override void Start() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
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
