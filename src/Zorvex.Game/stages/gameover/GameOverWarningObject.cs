namespace Zorvex;

/// <summary>
/// The warning before a first story stage that it can be lost: a picture in the text language that fades in
/// with a voice, stays while the voice speaks, and fades out in a second when it ends.
/// </summary>
public sealed class GameOverWarningObject : Component
{
    /// <summary>Opacity per second while fading in, and while fading out.</summary>
    public const float alphaSpeedOn = 2f;
    public const float alphaSpeed = 1f;

    [Inject(Optional = true)] private InGameAudio? inGameAudio = null;

    /// <summary>The object whose sprite renderer shows the picture.</summary>
    public required Node imageSprite;

    public LanguageSpriteData[] spriteData = Array.Empty<LanguageSpriteData>();

    /// <summary>The voice clip's name in the stage's clip database.</summary>
    public string audioName = "";

    private SpriteRenderer? spriteRenderer;
    private AudioSource? audioSource;
    private Color imageColor = new(1f, 1f, 1f, 0f);
    private ImageState imageState = ImageState.On;

    public enum ImageState
    {
        On = 0,
        Off = 1,
    }

    public enum State
    {
        Wait = 0,
        Open = 1,
        Closing = 2,
        Closed = 3,
    }

    public State state { get; private set; } = State.Wait;

    public float Alpha => imageColor.A;

    public readonly record struct LanguageSpriteData(Texture sprite, Config.Language language);

    public bool IsPlaying() => state is State.Open or State.Closing;

    public void Play()
    {
        imageState = ImageState.On;
        state = State.Open;
        if (audioSource is null)
        {
            return;
        }

        audioSource.Clip = inGameAudio?.GetClip(audioName);
        audioSource.Play();
    }

    protected override void Awake()
    {
        spriteRenderer = imageSprite.GetComponent<SpriteRenderer>();
        var language = Config.Data?.languageConfig.text ?? Config.Language.en;
        if (spriteRenderer is not null)
        {
            foreach (var entry in spriteData)
            {
                if (entry.language == language)
                {
                    spriteRenderer.OwnMaterial().MainTexture = entry.sprite;
                    break;
                }
            }
        }

        audioSource = GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        UpdateColor();
        UpdateState();
    }

    private void UpdateColor()
    {
        if (spriteRenderer is not { Enabled: true } renderer)
        {
            return;
        }

        var alpha = imageColor.A;
        if (imageState == ImageState.On && alpha < 1f)
        {
            alpha = MathF.Min(1f, alpha + (Time.DeltaTime * alphaSpeedOn));
        }
        else if (imageState == ImageState.Off && alpha > 0f)
        {
            alpha = MathF.Max(0f, alpha - (Time.DeltaTime * alphaSpeed));
        }

        imageColor = new Color(imageColor.R, imageColor.G, imageColor.B, alpha);
        renderer.OwnMaterial().Color = imageColor;
    }

    private void UpdateState()
    {
        if (state == State.Open && audioSource?.IsPlaying != true)
        {
            imageState = ImageState.Off;
            state = State.Closing;
        }
        else if (state == State.Closing && imageColor.A <= 0f)
        {
            if (spriteRenderer is not null)
            {
                spriteRenderer.Enabled = false;
            }

            state = State.Closed;
        }
    }
}
