using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Parent of a stage's secret targets: counts them, tells each the total and announces it, then moves into the
/// player's space so that every target lies within reach. Modes without a player to find them have none.
/// </summary>
public sealed class SecretInstructionRoot : Component
{
    private int totalSecretObjectCount;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private PlayerRig? playerRig = null;
    [Inject(Optional = true)] private BattleSettings? battleSettings = null;

    public int TotalSecretObjectCount => totalSecretObjectCount;

    protected override void Start() => StartRoutine(Setup());

    /// <summary>Arcade, the viewing show and video capture play without secrets.</summary>
    private bool HasNoSecrets =>
        Config.Data?.playMode == Config.PlayMode.VideoCapture
        || battleSettings?.playMode is BattleSettings.PlayMode.Arcade or BattleSettings.PlayMode.ViewingShow;

    private IEnumerator<Wait> Setup()
    {
        if (HasNoSecrets)
        {
            World.Destroy(Node);
            yield break;
        }

        var targets = new List<SecretInstructionObject>();
        foreach (var child in Node.Children)
        {
            if (child.GetComponent<SecretInstructionObject>() is { } target)
            {
                targets.Add(target);
            }
        }

        totalSecretObjectCount = targets.Count;
        foreach (var target in targets)
        {
            target.SetSecretInstructionObjectTotalCount(totalSecretObjectCount);
        }

        signals.Fire(new InGameSignals.SecretInitialized { TotalObjectCount = totalSecretObjectCount });
        yield return Wait.Frame;
        if (playerRig?.PlayerRoot is { } playerRoot)
        {
            Node.Position = playerRoot.Position;
            Node.Rotation = playerRoot.Rotation;
        }
    }
}
