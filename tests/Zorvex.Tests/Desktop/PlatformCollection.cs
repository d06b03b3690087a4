namespace Zorvex.Tests.Desktop;

/// <summary>Tests that start the platform layer in this process, which it allows only once at a time.</summary>
[CollectionDefinition(Name)]
public sealed class PlatformCollection
{
    public const string Name = "Platform layer";
}
