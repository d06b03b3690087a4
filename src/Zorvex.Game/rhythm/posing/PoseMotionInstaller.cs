using Zorvex.Engine;

namespace Zorvex;

/// <summary>Binds the stage's table from dancer motion to the animator state that performs it.</summary>
public sealed class PoseMotionInstaller : IInstaller
{
    /// <summary>Motion ids run up to 877.</summary>
    public const int StateCount = 878;

    public required AnimatorStateIDTable stateTable;

    public void InstallBindings(Container container) => container.Bind(stateTable);

    /// <summary>State name of a motion in every dancer's graph: "pose" and the motion id.</summary>
    public static string StateName(MotionID motion) => "pose" + (int)motion;

    public sealed class AnimatorStateIDTable
    {
        /// <summary>By motion id, the hash of the state that performs it; 0 for none.</summary>
        public int[] StateIDTable = new int[StateCount];

        /// <summary>A table with the state named for each motion; other ids stay 0.</summary>
        public static AnimatorStateIDTable For(IEnumerable<MotionID> motions)
        {
            var table = new AnimatorStateIDTable();
            foreach (var motion in motions)
            {
                table.StateIDTable[(int)motion] = AnimatorHash.Of(StateName(motion));
            }

            return table;
        }

        public int GetHash(int poseId) => (uint)poseId < (uint)StateIDTable.Length ? StateIDTable[poseId] : 0;
    }
}
