namespace Zorvex;

/// <summary>
/// A flip-book on its renderer's main texture at 24 frames a second: a pass through the textures, then a pause
/// of <see cref="loopWaitTime"/> on the last frame before the next pass, or, when that is negative, one pass and
/// <see cref="onComplete"/>.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage flip-book effects")]
public class SerialTextureSheetAnim : Component
{
    public const float framePerSec = 24f;

    /// <summary>Seconds held on the last frame between passes; negative: stop after one pass.</summary>
    public float loopWaitTime;

    public Texture[] textures = Array.Empty<Texture>();

    private float elapsedTime;
    private float waitCounter;
    private Material? material;

    public event Action? onComplete;

    public int CurrentFrame { get; private set; }

    /// <summary>Shows the first frame and runs again; after a finished pass it replays from the start.</summary>
    public virtual void Restart()
    {
        waitCounter = 0f;
        CurrentFrame = 0;
        if (material is not null && textures.Length > 0)
        {
            material.MainTexture = textures[0];
        }
    }

    protected override void Awake()
    {
        if (GetComponent<Renderer>() is { Materials.Length: > 0 } renderer)
        {
            material = renderer.OwnMaterial();
        }
    }

    protected override void Start()
    {
        if (textures.Length == 0)
        {
            Destroy(this);
        }
    }

    protected override void Update()
    {
        if (waitCounter < 0f)
        {
            return;
        }

        if (waitCounter > 0f)
        {
            waitCounter = MathF.Max(0f, waitCounter - Time.DeltaTime);
            return;
        }

        elapsedTime += Time.DeltaTime;
        CurrentFrame = Math.Clamp((int)(elapsedTime * framePerSec), 0, textures.Length - 1);
        if (material is not null)
        {
            material.MainTexture = textures[CurrentFrame];
        }

        if (elapsedTime >= textures.Length / framePerSec)
        {
            if (loopWaitTime < 0f)
            {
                onComplete?.Invoke();
            }

            elapsedTime = 0f;
            waitCounter = loopWaitTime;
        }
    }
}
