namespace Zorvex;

/// <summary>The studio's beam light: its quads open out of nothing, or fold back to nothing, at a fixed pace.</summary>
public sealed class BeamObjectLight : Component
{
    /// <summary>Scale per second while opening or closing.</summary>
    public const float speed = 6.0f;

    public List<Node> lightQuads = new();

    public void SetLightAnim(bool open) => StartRoutine(open ? Open() : Close());

    public void SetAllTransformScale(float scale)
    {
        foreach (var quad in lightQuads)
        {
            quad.LocalScale = new Vector3(scale, 1f, scale);
        }
    }

    private IEnumerator<Wait> Open()
    {
        for (var s = 0f; s < 1f; s += speed * Time.DeltaTime)
        {
            SetAllTransformScale(s);
            yield return Wait.Frame;
        }

        SetAllTransformScale(1f);
    }

    private IEnumerator<Wait> Close()
    {
        for (var s = 1f; s > 0f; s -= speed * Time.DeltaTime)
        {
            SetAllTransformScale(s);
            yield return Wait.Frame;
        }

        SetAllTransformScale(0f);
    }
}
