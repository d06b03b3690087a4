namespace Zorvex;

/// <summary>Where a judged call sits: its measure and beat and its set's turn length.</summary>
public struct TimingData
{
    public int measure;
    public int beat;
    public int measureCount;
    public bool halfBeat;
}
