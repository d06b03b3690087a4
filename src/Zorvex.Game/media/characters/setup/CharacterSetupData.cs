namespace Zorvex;

/// <summary>Where each character's body and face sit below its model's "ModelRoot"; bound once per scene.</summary>
public sealed class CharacterSetupData
{
    public Data[] data = Array.Empty<Data>();

    public enum SetupCharacterID
    {
        Lirae = 0,
    }

    /// <summary>Paths relative to "ModelRoot"; they may run several levels deep.</summary>
    public sealed record Data(SetupCharacterID id, string bodyModelPath, string faceModelPath);

    public Data? GetCharaData(SetupCharacterID id) => Array.Find(data, entry => entry.id == id);
}
