namespace Zorvex.ShaderControl;

/// <summary>
/// On a camera: the picture through the built-in "ChromaScreen" material, keeping only the colour channels
/// named in <see cref="keywords"/> (all three by default).
/// </summary>
public sealed class Effect : ImageEffect
{
    public const string MaterialName = "ChromaScreen";

    public Material? mat;

    public string[] keywords = { "ENABLE_RED_CHANNEL", "ENABLE_GREEN_CHANNEL", "ENABLE_BLUE_CHANNEL" };

    private readonly List<string> stale = new();
    private string[]? appliedKeywords;
    private int appliedVersion = -1;

    public override Material? EffectMaterial => mat;

    public override void PrepareImage()
    {
        // Steady frames change nothing: the keywords are set again only when the list or the material changed.
        if (mat is null || (ReferenceEquals(appliedKeywords, keywords) && appliedVersion == mat.Version))
        {
            return;
        }

        stale.Clear();
        foreach (var keyword in mat.Keywords)
        {
            if (Array.IndexOf(keywords, keyword) < 0)
            {
                stale.Add(keyword);
            }
        }

        foreach (var keyword in stale)
        {
            mat.DisableKeyword(keyword);
        }

        foreach (var keyword in keywords)
        {
            mat.EnableKeyword(keyword);
        }

        appliedKeywords = keywords;
        appliedVersion = mat.Version;
    }

    protected override void Start() => mat = BuildResources.Load<Material>(MaterialName);
}
