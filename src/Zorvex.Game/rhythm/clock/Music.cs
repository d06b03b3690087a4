namespace Zorvex;

/// <summary>The stage's music: parts laid end to end, each with its own clip and measure table.</summary>
public sealed class Music
{
    private const float DefaultBpm = 144f;

    public PartData[] parts = Array.Empty<PartData>();

    public int PartCount => parts.Length;

    /// <summary>Fills each part's place on the music time line; call once the parts are authored.</summary>
    public void InitPartData()
    {
        var sum = 0f;
        foreach (var part in parts)
        {
            part.startSec = sum;
            sum += part.audio.TotalTimeSec;
            part.endSec = sum;
            part.measureCount = part.audio.MeasureCount;
        }
    }

    public PartData GetPartData(int index) => parts[index];

    public PartData? GetPartDataById(int partId)
    {
        foreach (var part in parts)
        {
            if (part.id == partId)
            {
                return part;
            }
        }

        return null;
    }

    /// <summary>
    /// The measure index at <paramref name="sec"/> on the music time line, or -1 outside every measure.
    /// </summary>
    public int GetMeasureIndex(float sec, out int beatInMeasure, out int partIndex, out float bpm)
    {
        beatInMeasure = -1;
        bpm = DefaultBpm;
        partIndex = -1;
        var found = -1;
        for (var i = parts.Length - 1; i >= 0; i--)
        {
            if (parts[i].startSec <= sec)
            {
                found = i;
                break;
            }
        }

        if (found < 0)
        {
            return -1;
        }

        partIndex = found;
        var t = sec - parts[found].startSec;
        var measures = parts[found].audio.measures;
        for (var m = 0; m < measures.Count; m++)
        {
            var measure = measures[m];
            if (measure.startSec <= t && t < measure.endSec)
            {
                var length = measure.endSec - measure.startSec;
                beatInMeasure = Math.Clamp((int)((t - measure.startSec) * measure.beatCount / length), 0,
                    measure.beatCount - 1);
                bpm = measure.beatCount * 60f / length;
                return m;
            }
        }

        return -1;
    }

    public enum PartType
    {
        PrepareBattle = 0,
        Battle = 1,
        AfterBattle = 2,
        Demo = 3,
    }

    public sealed class PartData
    {
        public string tag = "";
        public int id;
        public PartType partType;
        public required MusicAudio audio;
        public bool mute;

        public int measureCount;

        /// <summary>Seconds on the music time line.</summary>
        public float startSec;

        public float endSec;
    }
}
