namespace Zorvex.Content;

/// <summary>
/// The warm-up's music as one clip: the intro part (15 measures at 144 beats a minute, 25 s) joined on the
/// sample to the main part at 150, so the lessons' clock can read one playback position.
/// </summary>
public static class TutorialMusic
{
    public const string Score = "tutorial";
    public static readonly string[] Parts = { "intro", "main" };

    private static AudioClip? joined;

    static TutorialMusic()
    {
        StaticServices.Register(static () => joined = null);
    }

    public static AudioClip? Clip()
    {
        if (joined is not null)
        {
            return joined;
        }

        var parts = Parts.Select(part => TutorialAudio.Music(Score, part)).ToArray();
        if (parts.Any(part => part is null))
        {
            return null;
        }

        var first = parts[0]!;
        foreach (var part in parts)
        {
            part!.Loaded.Wait();
        }

        var samples = parts.SelectMany(part => part!.Samples.ToArray()).ToArray();
        joined = AudioClip.FromSamples("tutorial_music", samples, first.Channels, first.SampleRate);
        return joined;
    }
}
