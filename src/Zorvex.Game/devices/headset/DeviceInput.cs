namespace Zorvex;

/// <summary>The world's input, for the static button queries of the game and the menus.</summary>
public static class DeviceInput
{
    static DeviceInput() => StaticServices.Register(() => Current = null);

    public static Input? Current { get; set; }
}
