using Zorvex.Engine;

namespace Zorvex;

/// <summary>A life gauge: its animator shows the count through the integer "HP".</summary>
public sealed class LifeUI : Component
{
    public static readonly int hpHash = AnimatorHash.Of("HP");

    public Animator? hpAnimator;

    public int LifeCount => hpAnimator?.GetInteger(hpHash) ?? 0;

    public void SetLifeCount(int count) => hpAnimator?.SetInteger(hpHash, count);

    protected override void Awake() => hpAnimator ??= GetComponent<Animator>();
}
