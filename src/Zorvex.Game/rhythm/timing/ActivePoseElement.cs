namespace Zorvex;

/// <summary>One answer window (or one delayed call) in the timing controller's ring; times in seconds.</summary>
public sealed class ActivePoseElement
{
    public enum State
    {
        WaitStart = 0,
        Active = 1,
        End = 2,
    }

    public State state = State.End;
    public InstructionData.PoseTiming? poseTiming;

    /// <summary>Seconds after the opening beat.</summary>
    public float startTime;

    public float endTime;

    /// <summary>Game seconds since the opening beat.</summary>
    public float counter;
}
