namespace Zorvex;

/// <summary>The scene's one host path: how far the animator on its object has gone through its current state.</summary>
[Unplaced(UnplacedReason.Dormant, "authored path walks; nothing in the game starts one")]
public sealed class MainCharacterPathAnim : SingletonComponent<MainCharacterPathAnim>
{
    /// <summary>Normalised time of layer 0's current state; 0 without an animator.</summary>
    public float NormalizedTime => Node.GetComponent<Animator>()?.GetCurrentStateInfo(0).NormalizedTime ?? 0f;
}
