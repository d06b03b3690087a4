namespace Zorvex.Content;

/// <summary>Loads the host's costume as soon as the scene is there, and makes her once it is in.</summary>
public sealed class GuideCostumeLoader : Component
{
    public Node? setupNode;

    protected override void Awake()
    {
        var lirae = (int)CharacterSetupData.SetupCharacterID.Lirae;
        if (!CharacterAssetManager.isInitialized())
        {
            CharacterAssetManager.Initialize(HostBundles.Database());
        }

        CharacterAssetManager.SetCurrentAssetIDAndLoad(lirae,
            CharacterAssetManager.ListedOrDefault(lirae, Storage.GetCostumeNo()));
    }

    protected override void Start() => StartRoutine(MakeWhenLoaded());

    private IEnumerator<Wait> MakeWhenLoaded()
    {
        yield return Wait.Until(CharacterAssetManager.IsLoaded);
        setupNode?.SetActive(true);
    }
}
