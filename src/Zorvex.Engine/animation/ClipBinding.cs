namespace Zorvex.Engine;

/// <summary>
/// A clip resolved against one pose: for each curve, the slot it drives (or -1 where the figure lacks the node).
/// Built once per clip, mirror flag and pose, so sampling does no lookup.
/// </summary>
internal sealed class ClipBinding
{
    private readonly int[] transformSlots;
    private readonly int[] propertySlots;

    public ClipBinding(AnimationClip clip, bool mirrored, int[] transformSlots, int[] propertySlots)
    {
        Clip = clip;
        Mirrored = mirrored;
        this.transformSlots = transformSlots;
        this.propertySlots = propertySlots;
    }

    public AnimationClip Clip { get; }

    public bool Mirrored { get; }

    /// <summary>Adds the clip at a time in seconds, with a weight, to the pose's current layer.</summary>
    public void Sample(PoseBuffer pose, float time, float weight)
    {
        var curves = Clip.TransformCurves;
        for (var i = 0; i < transformSlots.Length; i++)
        {
            var slot = transformSlots[i];
            if (slot < 0)
            {
                continue;
            }

            var curve = curves[i];
            if (curve.Rotation is not null)
            {
                var rotation = curve.Rotation.Evaluate(time);
                if (Mirrored)
                {
                    rotation = Mirroring.MirrorRotation(rotation);
                }

                pose.AddRotation(slot, rotation, weight);
                continue;
            }

            var value = curve.Vector!.Evaluate(time);
            if (Mirrored && curve.Channel == TransformChannel.Position)
            {
                value = Mirroring.MirrorPosition(value);
            }

            pose.Add(slot, new Vector4(value, 0f), weight);
        }

        var properties = Clip.PropertyCurves;
        for (var i = 0; i < propertySlots.Length; i++)
        {
            if (propertySlots[i] >= 0)
            {
                pose.Add(propertySlots[i], properties[i].Evaluate(time), weight);
            }
        }
    }
}
