namespace Zorvex.Engine;

/// <summary>One play of a state on a layer: its normalised time now and at the previous evaluation.</summary>
internal struct StatePlayback
{
    public static readonly StatePlayback None = new() { State = -1 };

    public int State;
    public float Normalized;
    public float Previous;

    /// <summary>True until the first evaluation after the play began, so events at its start time fire too.</summary>
    public bool Fresh;

    public static StatePlayback Start(int state, float normalizedTime) => new()
    {
        State = state,
        Normalized = normalizedTime,
        Previous = normalizedTime,
        Fresh = true,
    };

    public readonly bool IsNone => State < 0;
}
