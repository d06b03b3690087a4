using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>What the beam lesson tells the enemies, the guide, the sounds, the monitor and the script.</summary>
public static class BeamTutorialSignals
{
    public sealed class TutorialBegin;

    public sealed class TutorialEnd;

    public sealed class TurnChange;

    public sealed class MyTurnCome;

    public sealed class OpponentTurnCome;

    public sealed class Retry;

    public sealed class Success;

    public sealed class EnemyPoseTiming
    {
        public Instruction instruction;
    }

    public sealed class EnemyShootTiming
    {
        public Instruction instruction;
        public Instruction target;
    }

    public sealed class EnemyPoseReadyTiming
    {
        public Instruction instruciton;
    }
}
