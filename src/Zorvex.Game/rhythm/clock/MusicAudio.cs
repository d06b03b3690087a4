using Zorvex.Engine;

namespace Zorvex;

/// <summary>One music part's clip and its measure table, times in seconds from the start of the part.</summary>
public sealed class MusicAudio
{
    public const int defaultBeatCount = 4;

    public AudioClip? clip;

    /// <summary>Used by <see cref="ResetAllMeasureBpm"/> when no tempo entries exist.</summary>
    public float initialBPM = 144f;

    public EditorMeasureSetupData[] measureSetupData = Array.Empty<EditorMeasureSetupData>();

    /// <summary>In order; each measure ends where the next begins.</summary>
    public List<MeasureData> measures = new();

    public AudioClip? Clip => clip;

    public int MeasureCount => measures.Count;

    public float TotalTimeSec => measures.Count > 0
        ? measures[^1].endSec
        : throw new InvalidOperationException("a music part needs at least one measure");

    /// <summary>A table of <paramref name="count"/> measures at one tempo, for parts written that way.</summary>
    public static MusicAudio Steady(float bpm, int count, int beatCount = defaultBeatCount)
    {
        var audio = new MusicAudio { initialBPM = bpm };
        for (var i = 0; i < count; i++)
        {
            audio.measures.Add(new MeasureData { beatCount = beatCount });
        }

        audio.ResetAllMeasureBpm();
        return audio;
    }

    /// <summary>A part's measures as its score computes them, so the clock and the baked clip agree.</summary>
    public static MusicAudio FromTable(MeasureTable table, AudioClip? clip = null)
    {
        var audio = new MusicAudio { clip = clip, initialBPM = (float)table[0].Bpm };
        foreach (var measure in table.Measures)
        {
            audio.measures.Add(new MeasureData
            {
                startSec = (float)measure.StartSeconds,
                endSec = (float)measure.EndSeconds,
                beatCount = measure.BeatCount,
            });
        }

        return audio;
    }

    /// <summary>Rebuilds the measure table from the tempo entries, keeping each measure's beat count.</summary>
    public void ResetAllMeasureBpm()
    {
        var rebuilt = new List<MeasureData>(measures.Count);
        var entry = 0;
        var time = 0.0;
        for (var i = 0; i < measures.Count; i++)
        {
            float bpm = initialBPM;
            if (measureSetupData.Length > 0)
            {
                if (entry + 1 < measureSetupData.Length && measureSetupData[entry + 1].beginMeasure == i)
                {
                    entry++;
                }

                bpm = measureSetupData[entry].bpm;
            }

            var beats = measures[i].beatCount > 1 ? measures[i].beatCount : defaultBeatCount;
            var end = time + (beats * 60.0 / bpm);
            rebuilt.Add(new MeasureData { startSec = (float)time, endSec = (float)end, beatCount = beats });
            time = end;
        }

        measures = rebuilt;
    }

    public struct EditorMeasureSetupData
    {
        public int beginMeasure;
        public float bpm;
    }

    public struct MeasureData
    {
        public float startSec;
        public float endSec;
        public int beatCount;

        public readonly float Bpm => beatCount * 60f / (endSec - startSec);
    }
}
