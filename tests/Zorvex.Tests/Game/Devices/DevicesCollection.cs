namespace Zorvex.Tests.Game.Devices;

/// <summary>The device tests share the device layer's static configuration, so they run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class DevicesCollection
{
    public const string Name = "Devices";
}
