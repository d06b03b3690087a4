using System.Globalization;
using System.Text;

namespace Zorvex.Bake;

/// <summary>
/// Everything that decides a part's audio, written out as text and hashed: the notes as placed in time, the
/// instruments, the length, and the render settings. Editing one part leaves the others' hashes alone.
/// </summary>
internal static class PartFingerprint
{
    /// <summary>Raise when the renderer or the levelling changes, so every part is baked again.</summary>
    private const int RenderVersion = 1;

    public static string Of(ScorePart part, double targetLufs, string soundFontStamp)
    {
        var text = new StringBuilder();
        var culture = CultureInfo.InvariantCulture;
        text.Append(culture, $"v{RenderVersion} {soundFontStamp} target {targetLufs:F2}\n");
        text.Append(culture, $"samples {part.Measures.SampleCount(PartRenderer.SampleRate)} fade {part.FadeBeats}\n");
        foreach (var track in part.Lanes.Select(lane => lane.Track))
        {
            text.Append(track).Append('\n');
        }

        foreach (var note in part.Timeline())
        {
            text.Append(culture, $"{note.Track.Name} {note.StartSeconds:F6} {note.EndSeconds:F6} ")
                .Append(culture, $"{note.Key} {note.Velocity}\n");
        }

        return InputHash.Of(text.ToString());
    }
}
