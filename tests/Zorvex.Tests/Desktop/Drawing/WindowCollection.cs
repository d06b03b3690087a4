namespace Zorvex.Tests.Desktop.Drawing;

/// <summary>Tests that open windows share the video subsystem and its hints, so they run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
