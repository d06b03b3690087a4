namespace Zorvex;

/// <summary>Starts its effect after a delay, then leaves it where it is to clean itself up.</summary>
public sealed class DelayParticleEffect : Component
{
    /// <summary>Seconds of game time.</summary>
    public float delay = 0.8f;

    protected override void Start() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        yield return Wait.ForSeconds(delay);
        ParticleUtil.PlayChildrenParticle(Node);
        Node.Add(new AutoDeleteParticle());
        Node.SetParent(null);
        Destroy(this);
    }
}
