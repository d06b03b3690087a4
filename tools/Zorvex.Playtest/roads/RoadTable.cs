namespace Zorvex.Playtest;

/// <summary>Every road the tool can walk, by name. A new road is one class and one line here.</summary>
public static class RoadTable
{
    private static readonly Func<IRoad>[] Makers =
    {
        () => new BootRoad(),
        () => new MonkeyRoad(),
        () => Report1Roads.Story(),
        () => Report1Roads.Hard(),
        () => Report1Roads.Arcade(),
        () => Report1Roads.Viewing(),
        () => new TutorialRoad(idle: false), () => new TutorialRoad(idle: true),
        () => new MenusRoad(completed: false),
        () => new MenusRoad(completed: true),
        () => new FirstPlayRoad(),
    };

    /// <summary>A fresh road of every kind, in the order the list shows them.</summary>
    public static IReadOnlyList<IRoad> All() => Makers.Select(make => make()).ToArray();

    public static IRoad? Find(string name) => All().FirstOrDefault(road => road.Name == name);
}
