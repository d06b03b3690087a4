/*
 * Plays the roar once: Update polls the boss each frame and latches when it first finds it raging.
 */
namespace Zorvex.Content;

/// <summary>The loader's roar as its rage begins.</summary>
public sealed class BossRageRoar : Component
{
    private bool roared;

    public required Boss001 boss;
    public required AudioSource roar;

    protected override void Update()
    {
        if (!roared && boss.IsRaging)
        {
            roared = true;
            roar.Play();
        }
    }
}
