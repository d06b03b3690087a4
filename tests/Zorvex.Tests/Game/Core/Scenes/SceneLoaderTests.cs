/*
 * Checks the static SceneLoader calls against the scenes of a headless world: when the busy flags
 * rise and fall, and in which frame listeners hear of a load or unload. The constructor registers
 * three small scenes, adds the loader component and then attaches listeners that log the scene
 * name and frame, which the tests compare.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class SceneLoaderTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly List<string> events = new();

    public SceneLoaderTests()
    {
        foreach (var name in new[] { "A", "B", "Late" })
        {
            headless.World.Scenes.Register(name, static scene => scene.CreateRoot("Root"));
        }

        headless.Scene.CreateRoot("Loader").Add(new SceneLoader());
        SceneLoader.AddLoadCompleteListener(name => events.Add($"loaded {name} @{Frame}"));
        SceneLoader.AddUnloadCompleteListener(name =>
            events.Add($"unloaded {name} @{Frame} busy={SceneLoader.IsUnloading()}"));
    }

    /// <summary>
    /// Read inside the listeners, so each log entry carries the frame of the event and not that of
    /// the subscription.
    /// </summary>
    private long Frame => headless.World.Time.FrameCount;

    public void Dispose() => headless.Dispose();

    [Fact]
    public void FlagsAreSetWhenTheCallReturnsAndOverlappingLoadsShareThem()
    {
        SceneLoader.LoadSceneAsync("A");
        Assert.True(SceneLoader.IsLoading());
        // The second load begins while the first is pending. Both finish in the next frame, and
        // the shared flag is clear after it.
        SceneLoader.LoadSceneAsync("B");
        var start = Frame;
        headless.Step();

        Assert.False(SceneLoader.IsLoading());
        Assert.Equal(new[] { $"loaded A @{start + 1}", $"loaded B @{start + 1}" }, events);
    }

    [Fact]
    public void SynchronousLoadTellsTheListenersBeforeItReturns()
    {
        SceneLoader.LoadScene("A");
        Assert.Equal(new[] { $"loaded A @{Frame}" }, events);
        Assert.True(SceneLoader.IsLoaded("A"));
    }

    [Fact]
    public void UnloadListenersHearOneFrameAfterTheFlagClears()
    {
        SceneLoader.LoadScene("A");
        // Drops the entry from the load, leaving the unload as the one logged event.
        events.Clear();
        SceneLoader.UnloadSceneAsync("A");
        Assert.True(SceneLoader.IsUnloading());
        var start = Frame;
        // The first step removes the scene and clears the flag; the listener is told in the second
        // step, so it sees busy=False and can start another unload.
        headless.Step();
        Assert.False(SceneLoader.IsUnloading() || SceneLoader.IsLoaded("A"));
        headless.Step();
        Assert.Equal(new[] { $"unloaded A @{start + 2} busy=False" }, events);
    }

    [Fact]
    public void WaitingToUnloadASceneThatIsNotLoadedGoesOnAtOnce()
    {
        var waits = new WaitUnloadScene("Nowhere");
        // Done without a step and without an unload event, so code waiting on it is not held up by
        // a scene that was never there.
        Assert.True(waits.IsDone);
        Assert.Empty(events);
    }

    [Fact]
    public void ALaterLoaderDoesNotTakeOver()
    {
        SceneLoader.LoadScene("Late");
        var later = headless.World.Scenes.Get("Late")!.Roots[0].Add(new SceneLoader());
        // Switching off the later loader's node would stop any work that ran on it. The load still
        // begins, so the first loader is the one in charge.
        headless.World.Scenes.Get("Late")!.Roots[0].SetActive(false);
        Assert.True(SceneLoader.Initialized());
        SceneLoader.LoadSceneAsync("A");
        Assert.True(SceneLoader.IsLoading());
        Assert.False(later.IsActiveAndEnabled);
    }
}
