namespace Zorvex.Content;

/// <summary>What the space port lists in its background directory, for the scenes that play in front of it.</summary>
public static class SpacePortKeys
{
    /// <summary>The root that holds the viewing show's three stand points.</summary>
    public const string Root = "ROOT";

    /// <summary>The Gruum's beacon in the middle of the port; the finale's beam strikes its heart node.</summary>
    public const string GruumBeacon = "gruum_beacon";

    public const string GruumBeaconHeart = Content.GruumBeacon.HeartName;

    /// <summary>The moon's glare in the sky, a lens flare the stage shows while nothing stands in its way.</summary>
    public const string MoonFlare = "moon_flare";

    /// <summary>The node that carries the set's light show.</summary>
    public const string LightShow = "port_lights";

    /// <summary>The deck everyone stands on, its top at height 0.</summary>
    public const string Deck = "deck";

    /// <summary>Names of the stand points under <see cref="Root"/>, in point order.</summary>
    public static readonly string[] StandPoints = { "StandPoint_0", "StandPoint_1", "StandPoint_2" };
}
