namespace Zorvex.Content;

/// <summary>The node layers of the player's body parts that other systems test against.</summary>
public static class DeviceLayers
{
    public const int HandL = 8;
    public const int HandR = 9;

    public static void Name(Layers layers)
    {
        layers.Name(HandL, "HandL");
        layers.Name(HandR, "HandR");
    }
}
