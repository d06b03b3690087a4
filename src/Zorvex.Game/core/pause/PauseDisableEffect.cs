/*
 * While enabled it listens for pause changes and switches only the particle renderers, leaving
 * emission and playback untouched.
 */
namespace Zorvex;

/// <summary>Hides the particles of its active subtree behind the pause menu; a game over leaves them.</summary>
public sealed class PauseDisableEffect : Component
{
    [Inject] private SignalBus signals = null!;

    private readonly List<ParticleSystem> systems = new();

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    private void OnPauseChanged(InGameSignals.ChangePauseState signal)
    {
        if (signal.State == InGameSignals.PauseState.GameOver)
        {
            return;
        }

        // Collected afresh on each signal, so systems added or removed since the last one are
        // accounted for.
        systems.Clear();
        Node.GetComponentsInChildren(systems);
        foreach (var system in systems)
        {
            if (system.GetComponent<ParticleRenderer>() is { } renderer)
            {
                // Only PauseOff shows the renderers; any other state that gets this far hides
                // them.
                renderer.Enabled = signal.State == InGameSignals.PauseState.PauseOff;
            }
        }
    }
}
