/*
 * Compares the burst's state with the previous frame's and plays the sound only on the change into
 * Playing, so a reused burst sounds again after leaving that state.
 */
namespace Zorvex.Content;

/// <summary>Sounds a pooled burst's child source on the frame the burst starts playing.</summary>
public sealed class PlaySoundWithBurst : Component
{
    private BeamNeutralizationEffect? burst;
    private AudioSource? sound;
    private BeamNeutralizationEffect.State last;

    protected override void Start()
    {
        burst = GetComponent<BeamNeutralizationEffect>();
        // Inactive children are searched too, so a source switched off at start is found.
        sound = Node.GetComponentInChildren<AudioSource>(includeInactive: true);
    }

    protected override void Update()
    {
        if (burst is null)
        {
            return;
        }

        var now = burst.CurrentState;
        if (now == BeamNeutralizationEffect.State.Playing && last != now)
        {
            sound?.Play();
        }

        last = now;
    }
}
