using Zorvex.OculusQuest;

namespace Zorvex.Tests.Game.Core;

/// <summary>
/// A headset platform whose storage request can be refused, left unanswered or answered with a folder.
/// </summary>
public sealed class FakeHeadsetPlatform : IHeadsetPlatform
{
    public event Action? HeadsetUnmounted
    {
        add { }
        remove { }
    }

    public event Action<bool>? ApplicationPaused
    {
        add { }
        remove { }
    }

    public bool RefuseRequest { get; init; }

    /// <summary>Null leaves the request unanswered.</summary>
    public string? Directory { get; init; }

    public int HeadsetType => StandaloneHeadsetStandIn.NewerHeadsetType;

    public int EyeTextureWidth => 1440;

    public int EyeTextureHeight => 1600;

    public float EyeTextureScale { get; set; } = 1f;

    public bool RequestUserDirectory(Action<string> onCompleted)
    {
        if (RefuseRequest)
        {
            return false;
        }

        if (Directory is not null)
        {
            onCompleted(Directory);
        }

        return true;
    }
}
