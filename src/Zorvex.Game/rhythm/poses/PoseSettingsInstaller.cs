using Zorvex.Engine;
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>Binds the stage's pose map, from call to pose, for the condition checkers.</summary>
public sealed class PoseSettingsInstaller : IInstaller
{
    public required PoseSettings poseSettings;

    public void InstallBindings(Container container) => container.Bind(new PoseMap(poseSettings.ToMap()));

    /// <summary>The bound map, as a reference so that it can be injected.</summary>
    public sealed record PoseMap(IReadOnlyDictionary<Instruction, PoseSettings.Pose> Poses);
}
