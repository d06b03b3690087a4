namespace Zorvex.Network;

/// <summary>
/// Gives each seat's avatar its own body textures: wherever a material shows one of seat 0's textures under
/// "_Texture", the same entry of the seat's own list replaces it.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class AvatarBodyMaterialSelector : Component
{
    public const string TextureProperty = "_Texture";

    /// <summary>Indexed by client id; entry 0 holds the textures the materials show by default.</summary>
    public List<TextureSet> textureSet = new();

    private NetworkSyncActor? actor;

    public sealed class TextureSet
    {
        public List<Texture> textures = new();
    }

    public void Apply(int clientId)
    {
        if (clientId == 0 || textureSet.Count == 0 || (uint)clientId >= (uint)textureSet.Count)
        {
            return;
        }

        var from = textureSet[0].textures;
        var to = textureSet[clientId].textures;
        foreach (var renderer in Node.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            foreach (var material in renderer.Materials)
            {
                var shown = material.GetTexture(TextureProperty);
                var index = shown is null ? -1 : from.IndexOf(shown);
                if (index >= 0 && index < to.Count)
                {
                    material.SetTexture(TextureProperty, to[index]);
                }
            }
        }
    }

    protected override void Start()
    {
        actor = Node.GetComponentInParent<NetworkSyncActor>();
        if (actor is null)
        {
            Apply(Config.Data is { } data ? data.networkConfig.clientId : 0);
            return;
        }

        actor.onClientIdAssigned += Apply;
    }

    protected override void OnDestroy()
    {
        if (actor is not null)
        {
            actor.onClientIdAssigned -= Apply;
        }
    }
}
