namespace Zorvex.OculusQuest;

/// <summary>The headset runtime and platform services that the game asks for, as one narrow seam.</summary>
public interface IHeadsetPlatform
{
    /// <summary>
    /// The runtime's headset type code: 8 the first standalone generation, 9 the second, higher later ones.
    /// </summary>
    int HeadsetType { get; }

    /// <summary>Eye-texture size at the current resolution scale, in pixels.</summary>
    int EyeTextureWidth { get; }

    int EyeTextureHeight { get; }

    float EyeTextureScale { get; set; }

    /// <summary>Raised when the headset is taken off.</summary>
    event Action? HeadsetUnmounted;

    /// <summary>Raised with true when the application pauses and false when it resumes.</summary>
    event Action<bool>? ApplicationPaused;

    /// <summary>Asks for the current user's storage directory; false when the request cannot be issued.</summary>
    bool RequestUserDirectory(Action<string> onCompleted);
}
