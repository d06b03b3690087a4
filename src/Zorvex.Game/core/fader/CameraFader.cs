namespace Zorvex;

/// <summary>
/// The full-view fade behind every scene change: a covering quad just in front of the main camera whose colour
/// follows authored fade clips, on unscaled time so that fades run while the game is paused. A fade-out leaves
/// the screen covered until the next fade-in. The clips' player never advances by itself: the fader sets its
/// time and samples it, so that a fade's length is the fader's duration, not the clip's.
/// </summary>
public sealed partial class CameraFader : Component
{
    public const string MainCameraTag = "MainCamera";
    public const string blackToWhiteAnim = "BlackToWhite";
    public const string whiteFadeInAnim = "WhiteFadeIn";

    /// <summary>The material colour the fade clips animate.</summary>
    public const string ColorProperty = "_Color";

    /// <summary>The quad sits this many near-plane distances in front of the camera.</summary>
    private const float NearPlaneMultiple = 1.1f;

    public static readonly FadeAnimInfo[] faderAnimNameTable =
    {
        new("BlackFadeIn", "WhiteToBlackFadeOut"),
        new("BlackFadeIn", "BlackFadeOut"),
    };

    public static readonly Color fadeInStartColor = Color.Black;

    /// <summary>An optional second quad that writes depth while the screen is covered.</summary>
    public Renderer? zwriteSpriteRenderer;

    public string priorityCameraName = "";

    /// <summary>Plays the fade clips by name onto the covering quad's "_Color".</summary>
    public required ClipPlayer clipPlayer;

    public Action? onFadeInEnded;
    public Action? onFadeOutEnded;

    private Renderer? fadeRenderer;
    private Routine? fadeRoutine;
    private Color currentColor = fadeInStartColor;

    public enum ColorType
    {
        White = 0,
        Black = 1,
    }

    public enum State
    {
        None = 0,
        FadeIn = 1,
        FadeOut = 2,
        ChangeColor = 3,
    }

    /// <summary>Seconds a fade takes.</summary>
    public float duration { get; set; } = 1f;

    public ColorType colorType { get; set; }

    public State state { get; private set; }

    public float elapsedTime { get; private set; }

    public Color CurrentColor => currentColor;

    public bool IsFading() => state != State.None;

    /// <summary>The screen is covered or being faded.</summary>
    public bool IsFaderActive() => fadeRenderer.IsAlive() && fadeRenderer.Enabled;

    public void SetColor(ColorType type) => colorType = type;

    public void SetDuration(float seconds) => duration = seconds;

    public readonly record struct FadeAnimInfo(string inAnim, string outAnim);
}
