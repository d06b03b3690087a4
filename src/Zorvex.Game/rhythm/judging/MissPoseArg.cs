using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>A window that closed with its pose not performed.</summary>
public struct MissPoseArg
{
    public Instruction instruction;
    public int measure;
    public int beat;
    public int optionFlag;
}
