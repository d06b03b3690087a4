namespace Zorvex;

/// <summary>The collection's characters: names, introductions, models, icons and the report that unlocks each.</summary>
public sealed class CharacterListInstaller : IInstaller
{
    public List<CharacterListParam> CharacterList = new();

    public sealed record CharacterListParam(string Character_ID, string Character_Name, string Character_Introduction,
        int Character_Kind, Prefab? Character_Model, Sprite? Character_Icon, int isUnlockedByScene);

    /// <summary>Binds nothing: the collection reads the list from the installer itself.</summary>
    public void InstallBindings(Container container)
    {
    }
}
