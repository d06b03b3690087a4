namespace Zorvex;

/// <summary>Hangs dance-energy glows on dancers of the background scene, so they move with them.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "pose-success effects")]
public sealed class NPCDanceEnergyController : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    /// <summary>Key of the background object the dancers are under.</summary>
    public string bgRootNodeName = "";

    /// <summary>Paths below that object, one for each effect.</summary>
    public string[] childNodeNames = Array.Empty<string>();

    public Node?[] effects = Array.Empty<Node?>();

    /// <summary>Metres above each dancer's node.</summary>
    public float heightOffset;

    protected override void Start()
    {
        if (BackgroundUtil.GetObject(World, battleSettings.stageIdx, bgRootNodeName) is not { } root)
        {
            return;
        }

        for (var i = 0; i < childNodeNames.Length && i < effects.Length; i++)
        {
            if (effects[i] is { } effect && root.Find(childNodeNames[i]) is { } dancer)
            {
                effect.SetParent(dancer, keepWorldPose: false);
                effect.LocalPosition = new Vector3(0f, heightOffset, 0f);
            }
        }
    }
}
