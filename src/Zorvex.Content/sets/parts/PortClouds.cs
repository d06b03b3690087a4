using Zorvex.Common;

namespace Zorvex.Content;

/// <summary>
/// Thin night clouds over the port: dusky indigo banks with moonlit crowns, drifting slowly round the horizon
/// above the skyline. A standalone headset leaves them out: its processor needs the time for the cast.
/// </summary>
public static class PortClouds
{
    public static readonly VolumeCloudProfile Night = new()
    {
        banks = 16,
        puffsPerBank = 6,
        nearRadius = 110f,
        farRadius = 170f,
        lowHeight = 34f,
        highHeight = 60f,
        puffSize = 24f,
        driftDegreesPerSecond = 0.35f,
        shadeColor = Color.FromHex(0x2A2456).WithAlpha(0.55f),
        litColor = Color.FromHex(0x7C98D0).WithAlpha(0.5f),
        seed = 11,
    };

    public static void AddPortClouds(StageSet set)
    {
        var node = set.Root.AddChild("Clouds");
        var clouds = node.Add(new VolumeCloudActivator { profile = Night });
        node.Add(new PlatformComponentEliminator
        {
            platform = RuntimePlatform.StandaloneHeadset,
            excludeComponents = new Component[] { clouds },
        });
    }
}
