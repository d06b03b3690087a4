/*
 * Loads the costume while the set-up node is still off, then switches the node on, so the set-up
 * starts only once its assets are loaded.
 */
namespace Zorvex.Content;

/// <summary>Loads the host's costume and then lets her set-up build her.</summary>
public sealed class StageHostLoader : Component
{
    public required Node setupNode;

    protected override void Start() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        var lirae = (int)CharacterSetupData.SetupCharacterID.Lirae;
        CharacterAssetManager.Initialize(HostBundles.Database());
        var setup = setupNode.GetComponent<CharacterSetup>();
        // Variant 0 is loaded when the node has no CharacterSetup.
        CharacterAssetManager.SetCurrentAssetIDAndLoad(lirae, setup?.ChooseVariant() ?? 0);
        yield return Wait.Until(CharacterAssetManager.IsLoaded);
        setupNode.SetActive(true);
    }
}
