/*
 * Relays music part changes as two signals to whoever controls the dancers' speed. While the
 * component is enabled, OnPartChanged looks the new part up in both lists: partIDs asks for a
 * speed reset, blockPartIDs raises the block. The block signal object also remembers whether a
 * block is in force.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// On part changes, puts the dancers back on the music's tempo for some parts and holds them at their own speed
/// through others.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class PosingAnimationResetTrigger : Component
{
    public int[] partIDs = Array.Empty<int>();
    public int[] blockPartIDs = Array.Empty<int>();

    private readonly InGameSignals.PosingAnimationSpeedReset speedReset = new();
    private readonly InGameSignals.PosingAnimationSpeedResetBlock speedResetBlock = new();

    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (Array.IndexOf(partIDs, signal.PartId) >= 0)
        {
            signals.Fire(speedReset);
        }

        // A part listed in both arrays fires the reset first and raises the block after it.
        if (Array.IndexOf(blockPartIDs, signal.PartId) >= 0)
        {
            speedResetBlock.flag = true;
            signals.Fire(speedResetBlock);
            return;
        }

        // Reached only for parts that do not block. The flag still holds what was last sent, so
        // the release is fired once and further unblocked parts stay silent.
        if (speedResetBlock.flag)
        {
            speedResetBlock.flag = false;
            signals.Fire(speedResetBlock);
        }
    }
}
