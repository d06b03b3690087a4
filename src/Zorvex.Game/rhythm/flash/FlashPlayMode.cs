namespace Zorvex;

/// <summary>The arcade cabinet plays without pose glows.</summary>
internal static class FlashPlayMode
{
    public static bool IsFlashOff => Config.Data?.playMode == Config.PlayMode.SelfArcade;
}
