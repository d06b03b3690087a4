using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>A performed pose (or a recognised wrong one).</summary>
public struct SuccessPoseArg
{
    public Instruction instruction;
    public int optionFlag;

    /// <summary>Seconds on the audio clock at which the answer's sound or beam starts.</summary>
    public double seDspTime;

    /// <summary>The seat that performed it.</summary>
    public int clientId;

    public TimingData timing;
}
