namespace Zorvex.Tests.Game.Core;

/// <summary>
/// The game's services keep static state, and ending any world resets all of it: these tests run alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "static game state";
}
