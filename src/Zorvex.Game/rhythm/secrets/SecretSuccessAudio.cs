/*
 * Subscribes to the secret-found signal only while enabled; a signal of the matching type moves
 * this node to the touch position and plays the audio source cached in Awake.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>Plays its sound where a secret target of its kind was found.</summary>
public sealed class SecretSuccessAudio : Component
{
    public SecretInstructionObject.ObjectType objectType;

    [Inject] private SignalBus signals = null!;
    private AudioSource? audioSource;

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    protected override void OnEnable() => signals.Subscribe<InGameSignals.SecretSuccess>(OnSecretSuccess);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.SecretSuccess>(OnSecretSuccess);

    private void OnSecretSuccess(InGameSignals.SecretSuccess signal)
    {
        if (signal.objectType != objectType)
        {
            return;
        }

        // The move comes first so playback starts at the touched spot; without an audio source,
        // the node still moves silently.
        Node.Position = signal.touchPosition;
        audioSource?.Play();
    }
}
