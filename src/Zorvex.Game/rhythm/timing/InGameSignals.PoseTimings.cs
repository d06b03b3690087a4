using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>The stage signals whose payloads come from the choreography: calls, answer windows and beams.</summary>
public static partial class InGameSignals
{
    public static void DeclareChoreographySignals(Engine.SignalBus bus)
    {
        bus.Declare<EnemyPoseTimingCome>();
        bus.Declare<PoseTimingCome>();
        bus.Declare<PoseTimingEnd>();
        bus.Declare<FireChoo>();
        bus.Declare<FireChargedChoo>();
        bus.Declare<SecretSuccess>();
    }

    /// <summary>The opponent calls a pose.</summary>
    public sealed class EnemyPoseTimingCome
    {
        public InstructionData.PoseTiming Timing = null!;
    }

    /// <summary>The player's answer window for a call opens.</summary>
    public sealed class PoseTimingCome
    {
        public InstructionData.PoseTiming Timing = null!;
    }

    public sealed class PoseTimingEnd
    {
        public InstructionData.PoseTiming Timing = null!;
    }

    public sealed class FireChoo
    {
        /// <summary>Seconds on the audio clock at which the beam sounds and flies.</summary>
        public double SeDspTime;

        public int ClientId;
        public Instruction instruction;
    }

    public sealed class FireChargedChoo
    {
        public bool IsFinal;
        public double SeDspTime;
        public int ClientId;
        public Instruction Instruction;
    }

    /// <summary>A secret target was found.</summary>
    public sealed class SecretSuccess
    {
        public int TotalObjectCount;
        public SecretInstructionObject.ObjectType objectType;

        /// <summary>Where the target was touched, world space.</summary>
        public Vector3 touchPosition;
    }
}
