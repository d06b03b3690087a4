namespace Zorvex.Content;

/// <summary>
/// Shows a boss's blow where it lands: a burst of danger colour at the hit box as its window opens, beside or over
/// the player's head, so a punch that is dodged is still seen going past.
/// </summary>
public sealed class PunchWave : Component
{
    private bool wasOpen;

    public required BossPunchCollision box;
    public required Node wave;

    protected override void Update()
    {
        var open = box.IsOpen;
        if (open && !wasOpen)
        {
            wave.SetActive(true);
            ParticleUtil.PlayChildrenParticle(wave);
        }

        wasOpen = open;
    }
}
