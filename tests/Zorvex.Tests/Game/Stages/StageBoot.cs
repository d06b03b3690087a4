using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Stages;

/// <summary>
/// The game booted on a headless host straight into a stage, as "--stage" does: the real start-up, shared tree,
/// stage loader and report scenes, on simulated time at 60 frames a second.
/// </summary>
public sealed class StageBoot : IDisposable
{
    public const int Fps = 60;

    private readonly TempFolder folder = new();

    public StageBoot(BattleSettings.PlayMode mode = BattleSettings.PlayMode.Story,
        Action<World>? beforeBoot = null)
    {
        Host = new HeadlessHost(Fps);
        Zorvex.Desktop.SceneCatalog.RegisterAll(Host.World);
        beforeBoot?.Invoke(Host.World);
        CoreBoot.Start(Host.World, folder.Path, new LaunchSettings { Stage = 0, BattleMode = mode }, "en");
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Scene? Main => World.Scenes.Get(SceneAlias.REPORT_01);

    public BattleSceneController? Controller => Main?.FindComponent<BattleSceneController>();

    public SignalBus Signals => Main!.Container.Signals;

    /// <summary>Steps until the condition holds; false when it has not within the given simulated seconds.</summary>
    public bool RunUntil(Func<bool> condition, double seconds = 30.0)
    {
        for (var frame = 0; frame < seconds * Fps; frame++)
        {
            if (condition())
            {
                return true;
            }

            Host.Step();
        }

        return condition();
    }

    public void Run(double seconds)
    {
        for (var frame = 0; frame < seconds * Fps; frame++)
        {
            Host.Step();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }
}
