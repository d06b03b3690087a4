namespace Zorvex;

/// <summary>
/// The stage's pause fan-out for sound: the music and every source that pauses with the game listen to it.
/// Others may also ask it directly, paired, to hold the sound.
/// </summary>
public sealed class InGameAudioEventManager : PauseFanOut<InGameAudioEventManager>
{
    public static void Pause() => Instance?.RequestPause();

    public static void UnPause() => Instance?.RequestUnPause();
}
