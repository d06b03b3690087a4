/*
 * Starts the game with a front-end room requested and checks that start-up leads there instead of
 * to the health warning. Each case sets the request, loads the launch scene and runs simulated
 * time until the room is loaded. A log sink gathers errors over the whole run, so one logged
 * during start-up fails the case too.
 */
using Zorvex.Content;
using Zorvex.OculusQuest;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>A front-end room asked for at launch opens after start-up, with what start-up binds, and logs no error.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class RoomLaunchTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly HeadlessHost host = new();
    private readonly List<string> errors = new();

    /// <summary>
    /// Unlike the request, the set-up is the same for each case; the launch scene is left to the
    /// test, because the request must be set before it loads.
    /// </summary>
    public RoomLaunchTests()
    {
        Log.AddSink(Record);
        CoreScenes.Register(host.World, new CoreSceneSettings { WaitForLoads = true });
        CloudStorageManager.Platform = new StandaloneHeadsetStandIn(folder.Path);
    }

    public void Dispose()
    {
        Log.RemoveSink(Record);
        host.Dispose();
        folder.Dispose();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            errors.Add(entry.Message);
        }
    }

    [Theory]
    [InlineData(SceneAlias.OPTION, null)]
    [InlineData(SceneAlias.TITLE_ARCADE, null)]
    [InlineData(SceneAlias.NAKAMAZUKAN, SceneAlias.BG_NAKAMAZUKAN)]
    [InlineData(SceneAlias.RESULT, SceneAlias.BG_RESULT)]
    public void TheRoomOpensAfterStartUpWithItsBackground(string room, string? background)
    {
        RoomLaunch.Requested = FrontScenes.LaunchRooms[room];
        host.World.Scenes.Load(SceneAlias.LAUNCH_LOADING);

        Assert.True(host.RunUntil(() => host.World.Scenes.IsLoadedScene(room), 20));
        // One more second lets the background arrive and late errors be logged.
        host.RunSeconds(1);

        Assert.False(host.World.Scenes.IsLoadedScene(SceneAlias.HEALTH_AND_SECURITY));
        // A null background means the case expects none, and nothing is checked.
        Assert.True(background is null || host.World.Scenes.IsLoadedScene(background));
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
