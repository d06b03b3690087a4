namespace Zorvex;

/// <summary>The beat clock's signals; each payload object is reused, so copy what you need.</summary>
public static class MainMusicSignals
{
    /// <summary>Every signal here, for the installer that declares them.</summary>
    public static void DeclareAll(Engine.SignalBus bus)
    {
        bus.Declare<BeatCome>();
        bus.Declare<BeatComeWithOffset>();
        bus.Declare<MeasureChanged>();
        bus.Declare<MeasureChangedWithOffset>();
        bus.Declare<MusicPartLastMeasureCome>();
        bus.Declare<MusicPartChanged>();
    }

    public struct BeatComeArg
    {
        public int measure;
        public int beatInMeasure;
        public int id;

        public readonly bool Equals(int measure, int beatInMeasure, int partId) =>
            this.measure == measure && this.beatInMeasure == beatInMeasure && id == partId;
    }

    public struct MeasureArg
    {
        public int measure;
        public int id;

        public readonly bool Equals(int measure, int partId) => this.measure == measure && id == partId;

        public readonly bool Equals(MeasureArg other) => measure == other.measure && id == other.id;
    }

    /// <summary>A beat as heard.</summary>
    public sealed class BeatCome
    {
        public BeatComeArg Beat;
    }

    /// <summary>A beat on the early clock, ahead of the heard music by the clock's offset.</summary>
    public sealed class BeatComeWithOffset
    {
        public BeatComeArg Beat;
    }

    public sealed class MeasureChanged
    {
        public MeasureArg Measure;
    }

    public sealed class MeasureChangedWithOffset
    {
        public MeasureArg Measure;
    }

    /// <summary>The early clock entered the last measure of a part.</summary>
    public sealed class MusicPartLastMeasureCome
    {
        public MeasureArg Measure;
        public Music.PartType Part;
        public int NextPartId;
    }

    public sealed class MusicPartChanged
    {
        public int PartId;
    }
}
