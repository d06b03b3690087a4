namespace Zorvex.Playtest;

/// <summary>
/// From a fresh data folder (or a save that has finished the story) to the title, then every menu, dialog and
/// room of the front end opened by pointer and left again, in the order of <see cref="MenusTour"/>.
/// </summary>
public sealed class MenusRoad : IRoad
{
    private const double LimitSeconds = 600.0;

    private readonly bool completed;

    public MenusRoad(bool completed) => this.completed = completed;

    public string Name => completed ? "menus-completed" : "menus";

    public string Summary => completed
        ? "a finished story's save: every menu, dialog and room by pointer, and back from each"
        : "fresh data folder: every menu, dialog and room by pointer, and back from each";

    public MenusWalk Walk { get; } = new();

    public double TimeLimitSeconds(PlaytestOptions options) => LimitSeconds;

    public IPlayer DefaultPlayer(PlaytestOptions options) => new MenusPlayer(Walk, MenusTour.For(completed));

    public void Prepare(string dataDirectory)
    {
        if (!completed)
        {
            return;
        }

        Directory.CreateDirectory(dataDirectory);
        var store = new SaveStore(dataDirectory, Content.CoreSceneSettings.SaveFileName,
            Content.CoreSceneSettings.SaveCodeword);
        var everything = Enum.GetValues<Storage.ProgressFlag>().Aggregate(0, (all, flag) => all | (int)flag);
        store.SetInt(StorageKeys.Progress, everything);
        store.Save();
    }

    public IStageView? Stage(World world) => null;

    public RoadOutcome? Check(PlayerView view, PlaytestOptions options) => Walk.Stuck
        ? RoadOutcome.Stuck
        : Walk.Done ? RoadOutcome.Finished : null;
}
