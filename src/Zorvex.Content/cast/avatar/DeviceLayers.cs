namespace Zorvex.Content;

/// <summary>The node layers of the player's body parts that other systems test against or draw apart.</summary>
public static class DeviceLayers
{
    public const int HandL = 8;
    public const int HandR = 9;

    /// <summary>The player's own body, head collapsed for the eye; a mirror shows its whole-headed copy instead.</summary>
    public const int PlayerBody = 12;

    /// <summary>Drawn only in mirrors: the player rig's camera leaves it out.</summary>
    public const int MirrorOnly = 13;

    public static void Name(Layers layers)
    {
        layers.Name(HandL, "HandL");
        layers.Name(HandR, "HandR");
        layers.Name(PlayerBody, "PlayerBody");
        layers.Name(MirrorOnly, PlayerMirrorModel.mirrorOnlyLayerName);
    }
}
