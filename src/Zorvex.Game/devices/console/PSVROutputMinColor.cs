namespace Zorvex.Porting.PS4;

/// <summary>The console headset's output colour floor; nothing to set without the console.</summary>
public static class PSVROutputMinColor
{
    public enum Space
    {
        Dark = 0,
        Bright = 1,
    }

    public static void SetSpaceMinColor(Space space)
    {
    }
}
