namespace Zorvex.Tests.Engine.UI;

/// <summary>Tests that count logged errors run alone, since the process log is shared by every test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCountingCollection
{
    public const string Name = "Counts logged errors";
}
