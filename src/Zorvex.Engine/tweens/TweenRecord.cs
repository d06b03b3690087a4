namespace Zorvex.Engine;

/// <summary>
/// One running tween, pooled: when it ends its record goes back to the pool and its version moves on, so old
/// handles read as done and cannot touch the next tween that uses the record.
/// </summary>
internal sealed class TweenRecord
{
    public int Version;
    public bool Active;
    public TweenKind Kind;
    public Node? Node;
    public TweenAxes Axes;
    public Vector4 From;
    public Vector4 To;
    public Quaternion FromRotation;
    public Quaternion ToRotation;
    public float Duration;
    public float Delay;
    public float Elapsed;
    public Ease Ease;
    public bool Unscaled;
    public bool Started;
    public bool FromGiven;
    public Action<float>? FloatSetter;
    public Action<Color>? ColorSetter;

    public void Clear()
    {
        Active = false;
        Node = null;
        FloatSetter = null;
        ColorSetter = null;
        Started = false;
        FromGiven = false;
        Elapsed = 0f;
        Version++;
    }
}
