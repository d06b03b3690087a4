namespace Zorvex;

/// <summary>
/// A flip-book on a named texture of one of its renderer's materials, with a pause on the first frame before
/// every pass after the first.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage flip-book effects")]
public class SerialTextureSheetAnimEx : SerialTextureSheetAnim
{
    public new float framePerSec = 24f;

    /// <summary>Seconds on the first frame between passes.</summary>
    public float intervalSeconds = 2f;

    public string TargetTextureName = "_EmissionMap";

    public int MaterialIndex;

    /// <summary>The driven property, looked up once by name when the flip-book wakes.</summary>
    protected int TargetTextureNameId { get; private set; } = -1;

    private float elapsedTime_;
    private float intervalTime;
    private Material? mat;

    public int CurrentFrameIndex { get; private set; }

    /// <summary>The renderer whose material is driven; the own one here.</summary>
    protected virtual Renderer? TargetRenderer => GetComponent<Renderer>();

    /// <summary>True: one pass, then the last frame for good.</summary>
    protected virtual bool NoLoop => false;

    protected override void Awake()
    {
        TargetTextureNameId = MaterialProperty.ToId(TargetTextureName);
        if (TargetRenderer is { } renderer && MaterialIndex >= 0 && MaterialIndex < renderer.Materials.Length)
        {
            mat = renderer.OwnMaterial(MaterialIndex);
        }
    }

    protected override void Update()
    {
        var count = textures.Length;
        if (count == 0)
        {
            return;
        }

        var length = count / framePerSec;
        if (intervalTime > 0f)
        {
            // Holding the last frame of a single pass keeps the time where the pass ended.
            if (!NoLoop)
            {
                elapsedTime_ = 0f;
            }

            intervalTime -= Time.DeltaTime;
        }
        else
        {
            elapsedTime_ += Time.DeltaTime;
            if (length < elapsedTime_)
            {
                if (NoLoop)
                {
                    elapsedTime_ = length;
                    intervalTime = float.MaxValue;
                }
                else
                {
                    elapsedTime_ = 0f;
                    intervalTime = intervalSeconds;
                }
            }
        }

        CurrentFrameIndex = Math.Clamp((int)(elapsedTime_ * framePerSec), 0, count - 1);
        mat?.SetTexture(MaterialProperty.NameOf(TargetTextureNameId), textures[CurrentFrameIndex]);
    }
}
