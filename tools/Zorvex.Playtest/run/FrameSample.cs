namespace Zorvex.Playtest;

/// <summary>
/// One frame of a walk as a benchmark sees it: its wall time, drawing included when frames are drawn, and what
/// else went on in it that can stall a frame.
/// </summary>
public readonly record struct FrameSample
{
    public required double GameSeconds { get; init; }

    /// <summary>Wall milliseconds of the frame's update, and of its drawing when it was drawn.</summary>
    public required double WallMs { get; init; }

    /// <summary>The stage's song was running: a stall here loses calls.</summary>
    public required bool Playing { get; init; }

    /// <summary>Scenes were queued to load or unload during the frame.</summary>
    public required bool Loading { get; init; }

    /// <summary>Milliseconds the runtime spent compiling methods, and paused for collections, in the frame.</summary>
    public required double CompileMs { get; init; }

    public required double GcPauseMs { get; init; }

    /// <summary>Shader programs and GPU copies the drawing built in the frame; 0 when nothing is drawn.</summary>
    public required int ProgramsBuilt { get; init; }

    public required int CopiesMade { get; init; }

    /// <summary>The scenes that finished loading in the frame, in order; empty in most frames.</summary>
    public required IReadOnlyList<string> ScenesLoaded { get; init; }

    /// <summary>The likeliest cause of a long frame, in a word.</summary>
    public string Cause => ProgramsBuilt > 0 ? "shader building"
        : CompileMs > WallMs / 3 ? "compiling"
        : GcPauseMs > WallMs / 3 ? "collection"
        : Loading ? "loading"
        : CopiesMade > 0 ? "uploads"
        : "work";
}
