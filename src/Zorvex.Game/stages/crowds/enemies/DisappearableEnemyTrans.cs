namespace Zorvex;

/// <summary>An enemy whose exit is its animator's "disappear" state and nothing more.</summary>
public sealed class DisappearableEnemyTrans : Component, IDisappearable
{
    private static readonly int DisappearAnimTrigger = AnimatorHash.Of("disappear");

    private Animator? animator;

    public void Disappear() => animator?.SetTrigger(DisappearAnimTrigger);

    protected override void Start() => animator = GetComponent<Animator>();
}
