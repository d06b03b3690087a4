namespace Zorvex.Engine;

/// <summary>
/// Authored motion: curves over time for nodes found by relative path below the animated node, property curves
/// and timed events. Because targets are paths, one clip drives any figure built on the same skeleton. A clip
/// is built once and then only read; bind it after its last curve has been added.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<TransformCurve> transforms = new();
    private readonly List<PropertyCurve> properties = new();
    private readonly List<ClipEvent> events = new();
    private float? length;

    public AnimationClip(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>Whether the clip repeats; a state playing a looping clip wraps its sampled time.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds; by default the time of the last key or event, and never below one frame at 60 Hz.</summary>
    public float Length
    {
        get => length ?? MathF.Max(MinimumLength, LastKeyTime());
        set => length = MathF.Max(MinimumLength, value);
    }

    public IReadOnlyList<TransformCurve> TransformCurves => transforms;

    public IReadOnlyList<PropertyCurve> PropertyCurves => properties;

    /// <summary>Events sorted by time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>A clip this short still has a length, so normalised time stays finite.</summary>
    public const float MinimumLength = 1f / 60f;

    public AnimationClip Position(string path, Vector3Curve curve)
    {
        transforms.Add(new TransformCurve(path, TransformChannel.Position, curve));
        return this;
    }

    public AnimationClip Rotation(string path, RotationCurve curve)
    {
        transforms.Add(new TransformCurve(path, curve));
        return this;
    }

    public AnimationClip Scale(string path, Vector3Curve curve)
    {
        transforms.Add(new TransformCurve(path, TransformChannel.Scale, curve));
        return this;
    }

    public AnimationClip BlendShape(string path, string shape, FloatCurve weight) =>
        Property(new PropertyCurve(path, PropertyKind.BlendShape, shape, weight));

    public AnimationClip MaterialFloat(string path, string property, FloatCurve curve) =>
        Property(new PropertyCurve(path, PropertyKind.Material, property, curve));

    public AnimationClip MaterialColor(string path, string property, Vector4Curve curve) =>
        Property(new PropertyCurve(path, PropertyKind.Material, property, curve));

    public AnimationClip Active(string path, FloatCurve onAboveHalf) =>
        Property(new PropertyCurve(path, PropertyKind.Active, "active", onAboveHalf));

    public AnimationClip ComponentValue(string path, string property, FloatCurve curve) =>
        Property(new PropertyCurve(path, PropertyKind.Component, property, curve));

    public AnimationClip Property(PropertyCurve curve)
    {
        properties.Add(curve);
        return this;
    }

    public AnimationClip Event(float time, string method, ClipEventArgument argument = default)
    {
        var index = events.Count;
        while (index > 0 && events[index - 1].Time > time)
        {
            index--;
        }

        events.Insert(index, new ClipEvent(time, method, argument));
        return this;
    }

    public override string ToString() => Name;

    private float LastKeyTime()
    {
        var last = 0f;
        foreach (var curve in transforms)
        {
            last = MathF.Max(last, curve.EndTime);
        }

        foreach (var curve in properties)
        {
            last = MathF.Max(last, curve.EndTime);
        }

        return events.Count > 0 ? MathF.Max(last, events[^1].Time) : last;
    }
}
