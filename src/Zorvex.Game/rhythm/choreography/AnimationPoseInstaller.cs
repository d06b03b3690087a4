using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Binds the stage's choreography: the arcade set in arcade play, else the hard set in hard mode, else normal.
/// </summary>
public sealed class AnimationPoseInstaller : IInstaller
{
    public required InstructionSettings animationSettings;
    public required InstructionSettings hardModeSettings;
    public required InstructionSettings arcadeSettings;
    public required BattleSettings battleSettings;

    public void InstallBindings(Container container) => container.Bind(Choose());

    public InstructionSettings Choose()
    {
        if (battleSettings.playMode == BattleSettings.PlayMode.Arcade)
        {
            return arcadeSettings;
        }

        return battleSettings.difficultyMode == BattleSettings.DifficultyMode.Hard
            ? hardModeSettings
            : animationSettings;
    }
}
