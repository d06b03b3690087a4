using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>One difficulty's choreography for every seat, with the default dancer motion of each call.</summary>
public sealed class InstructionSettings
{
    /// <summary>Built once per process from the first settings prepared; later ones share it.</summary>
    private static Dictionary<Instruction, int>? instructionDefaultPoseIdTable;

    /// <summary>Indexed by seat; an offline game uses seat 0.</summary>
    public PlayerData[] playerData = Array.Empty<PlayerData>();

    public DefaultInstructionPose[] defaultInstructionPoseTbl = Array.Empty<DefaultInstructionPose>();

    static InstructionSettings()
    {
        StaticServices.Register(() => instructionDefaultPoseIdTable = null);
    }

    public InstructionData GetInstructionData(int clientId, int index) => playerData[clientId].instructionData[index];

    public int GetInstructionDataCount(int clientId) => playerData[clientId].instructionData.Length;

    /// <summary>The index of the seat's first entry for a part, or -1.</summary>
    public int FindInstructionDataIndex(int clientId, int partId)
    {
        var list = playerData[clientId].instructionData;
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i].partId == partId)
            {
                return i;
            }
        }

        return -1;
    }

    public void InitDefaultPoseId(int clientId)
    {
        if (instructionDefaultPoseIdTable is null)
        {
            var table = new Dictionary<Instruction, int>();
            foreach (var entry in defaultInstructionPoseTbl)
            {
                table.Add(entry.instruction, entry.poseId);
            }

            instructionDefaultPoseIdTable = table;
        }

        foreach (var data in playerData[clientId].instructionData)
        {
            foreach (var chapter in data.chapterData)
            {
                foreach (var set in chapter.poseSet)
                {
                    foreach (var timing in set.poseTimings)
                    {
                        timing.parentPoseSet = set;
                        SetDefaultPosId(timing);
                    }
                }
            }
        }
    }

    /// <summary>The table's motion for an instruction, or 0 when it has none.</summary>
    public static int GetDefaultPoseId(Instruction instruction) =>
        instructionDefaultPoseIdTable is not null && instructionDefaultPoseIdTable.TryGetValue(instruction, out var id)
            ? id
            : 0;

    public static void SetDefaultPosId(InstructionData.PoseTiming timing)
    {
        if (timing.motion == 0)
        {
            timing.motion = (MotionID)GetDefaultPoseId(timing.instruction);
        }
    }

    public sealed class PlayerData
    {
        public InstructionData[] instructionData = Array.Empty<InstructionData>();
    }

    public readonly record struct DefaultInstructionPose(Instruction instruction, int poseId);
}
