/*
 * Begin, or beginOnAwake at Start, arms the run; Update then advances the clock and writes the
 * blended value until the duration is reached. Without a target material the clock stands still.
 */
namespace Zorvex;

/// <summary>Runs one number of a renderer's material from a start to an end value over a time, once per start.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port's pieces are batched; none runs a material number of its own yet")]
public sealed class MaterialFloatPropertyLerp : Component
{
    public bool beginOnAwake;
    public string propertyName = "";
    public Renderer? targetRenderer;
    public float startValue;
    public float endValue;

    /// <summary>Seconds.</summary>
    public float duration;

    private Material? targetMaterial;
    private bool execLerp;
    private float elapsedTime;

    public float Value => targetMaterial?.GetFloat(propertyName) ?? startValue;

    public void Begin()
    {
        // Calling this in mid-run starts again from startValue.
        elapsedTime = 0f;
        execLerp = true;
    }

    protected override void Start()
    {
        if (targetRenderer is { Materials.Length: > 0 })
        {
            targetMaterial = targetRenderer.OwnMaterial();
        }

        execLerp = beginOnAwake;
    }

    protected override void Update()
    {
        if (!execLerp || targetMaterial is null)
        {
            return;
        }

        elapsedTime += Time.DeltaTime;
        if (elapsedTime >= duration)
        {
            // Clamping makes the last write land exactly on endValue.
            elapsedTime = duration;
            execLerp = false;
        }

        // From 2 to 6 over 4 s, 1 s in gives share 0.25 and value 3. A zero duration jumps
        // straight to the end, avoiding a division by zero.
        var share = duration > 0f ? elapsedTime / duration : 1f;
        targetMaterial.SetFloat(propertyName, startValue + ((endValue - startValue) * share));
    }
}
