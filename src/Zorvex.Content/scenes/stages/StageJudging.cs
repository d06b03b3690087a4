using Zorvex.InputTrial;

namespace Zorvex.Content;

/// <summary>
/// The judging of a stage: calls walked on the beat, each answer window checked against the player's hands
/// (keys and pads move them as tracked hands would), turns decided, and a sound for each performed pose.
/// </summary>
public static class StageJudging
{
    public static void Add(Scene scene)
    {
        var node = scene.CreateRoot("Judging");
        node.Add(new InstructionPoseTimingController());
        node.Add(new ConditionCheckerFactory { vrEnabled = true });
        scene.Container.Bind(node.Add(new InstructionPoseCheckController()));
        var instructions = node.Add(new InstructionController { vrEnabled = true });
        node.Add(new TurnSuccessCheckController());
        var score = scene.Container.Bind(node.Add(new ScoreManager()));
        if (scene.World.IsDebugBuild)
        {
            RecordReadouts.Add(scene, score, instructions);
        }

        var sounds = node.AddChild("PoseSounds");
        sounds.Add(new InputTrialResultAudioController { sounds = StageSounds.PoseSources(sounds) });
    }
}
