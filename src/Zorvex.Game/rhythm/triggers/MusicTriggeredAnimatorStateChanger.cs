using Zorvex.Engine;

namespace Zorvex;

/// <summary>On its beat, cross-fades its object's animator to a state, once.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port's moving pieces run on routes, none on an animator yet")]
public sealed class MusicTriggeredAnimatorStateChanger : MusicTriggeredOnce
{
    public string stateName = "";

    /// <summary>Seconds of fixed time.</summary>
    public float fadeDuration;

    private int stateHash;

    protected override void Start() => stateHash = AnimatorHash.Of(stateName);

    protected override void Act() => GetComponent<Animator>()?.CrossFadeInFixedTime(stateHash, fadeDuration, 0);
}
