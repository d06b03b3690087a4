/*
 * Gives each animated value one slot, shared by the clips that drive it, and blends in three
 * stages held in that slot: Layer gathers weighted samples, Final holds the result so far, and
 * Write sends Final to the nodes. A caller binds its clips, calls BeginFrame or BeginFromCurrent,
 * then for each layer BeginLayer, the Add methods and EndLayer, and at last Write. Slots are only
 * ever appended, so the indices held by a ClipBinding stay valid when the array grows.
 */
namespace Zorvex.Engine;

/// <summary>
/// The pose of one animated figure: every value its clips drive, blended by weight within a layer, then layer
/// over layer, then written to the nodes. Each evaluation starts again from the bound pose, so a value that no
/// state animates this frame returns to it, and every value is written every evaluation.
/// </summary>
internal sealed class PoseBuffer
{
    /// <summary>
    /// Keyed by node and channel rather than by clip, so two clips that move the same node add into
    /// one slot and blend there.
    /// </summary>
    private readonly Dictionary<(Node Node, TransformChannel Channel), int> transformIndex = new();
    private readonly Dictionary<(Node Node, PropertyKind Kind, string Property), int> propertyIndex = new();
    private readonly Dictionary<(AnimationClip Clip, bool Mirrored), ClipBinding> bindings = new();
    private PoseSlot[] slots = new PoseSlot[16];
    private int count;

    public PoseBuffer(Node root)
    {
        Root = root;
    }

    public Node Root { get; }

    public int SlotCount => count;

    /// <summary>The binding of a clip, made on first use; a mirrored clip drives the mirrored nodes.</summary>
    public ClipBinding Bind(AnimationClip clip, bool mirrored)
    {
        // A hit returns the earlier binding as it was, including its -1 entries, so paths that
        // were not found are not searched again for this clip and mirroring.
        if (bindings.TryGetValue((clip, mirrored), out var binding))
        {
            return binding;
        }

        var transforms = new int[clip.TransformCurves.Count];
        for (var i = 0; i < transforms.Length; i++)
        {
            var curve = clip.TransformCurves[i];
            var node = FindTarget(clip, curve.Path, mirrored);
            // The -1 keeps this array in step with the clip's curves, so entry i still belongs to
            // curve i when a node is missing.
            transforms[i] = node is null ? -1 : TransformSlot(node, curve.Channel);
        }

        var properties = new int[clip.PropertyCurves.Count];
        for (var i = 0; i < properties.Length; i++)
        {
            var curve = clip.PropertyCurves[i];
            var node = FindTarget(clip, curve.Path, mirrored);
            properties[i] = node is null ? -1 : PropertySlot(clip, node, curve);
        }

        binding = new ClipBinding(clip, mirrored, transforms, properties);
        bindings.Add((clip, mirrored), binding);
        return binding;
    }

    /// <summary>Starts an evaluation from the bound pose.</summary>
    public void BeginFrame()
    {
        for (var i = 0; i < count; i++)
        {
            // Final is reset because EndLayer blends over it; without this, the last evaluation's
            // result would leak into this one.
            slots[i].Final = slots[i].Default;
        }
    }

    /// <summary>Starts an evaluation from the nodes' values as they are, for a pose laid over another.</summary>
    public void BeginFromCurrent()
    {
        for (var i = 0; i < count; i++)
        {
            ref var s = ref slots[i];
            s.Final = s.IsProperty ? PropertyWriter.Read(in s) : ReadTransform(s.Node, s.Channel);
        }
    }

    /// <summary>
    /// Clears what the previous layer gathered. EndLayer leaves those sums in place, so skipping
    /// this call would count them again in the next layer.
    /// </summary>
    public void BeginLayer()
    {
        for (var i = 0; i < count; i++)
        {
            slots[i].Layer = Vector4.Zero;
            slots[i].LayerWeight = 0f;
        }
    }

    /// <summary>
    /// Adds one weighted sample to the current layer. The sum is not divided here, since the total
    /// weight is known only at EndLayer; rotations go through AddRotation instead, because their
    /// sign matters.
    /// </summary>
    public void Add(int slot, Vector4 value, float weight)
    {
        ref var s = ref slots[slot];
        s.Layer += value * weight;
        s.LayerWeight += weight;
    }

    public void AddRotation(int slot, Quaternion rotation, float weight)
    {
        ref var s = ref slots[slot];
        var q = new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W);
        // The first sample of a layer is compared with the pose below, later ones with the sum so
        // far, so that all of them end up on the same side.
        var reference = s.LayerWeight > 0f ? s.Layer : s.Final;
        // A quaternion and its negative are the same rotation, but added with opposite signs they
        // cancel: (0, 0, 0, 1) and (0, 0, 0, -1) at half weight each would sum to zero.
        if (Vector4.Dot(reference, q) < 0f)
        {
            q = -q;
        }

        s.Layer += q * weight;
        s.LayerWeight += weight;
    }

    /// <summary>
    /// Lays the current layer over what lies below, by <paramref name="layerWeight"/>. Where the layer's
    /// states cover a value with less than full weight, the rest comes from below.
    /// </summary>
    public void EndLayer(float layerWeight)
    {
        layerWeight = Math.Clamp(layerWeight, 0f, 1f);
        for (var i = 0; i < count; i++)
        {
            ref var s = ref slots[i];
            // Nothing in this layer touched the slot, so the result from below stands, whatever
            // the layer's weight.
            if (s.LayerWeight <= 0f)
            {
                continue;
            }

            var below = s.Final;
            // Here the pose below is flipped to match the layer, for the same reason as in
            // AddRotation: both the fill and the Lerp would otherwise shrink or take the long way
            // round.
            if (s.IsRotation && Vector4.Dot(below, s.Layer) < 0f)
            {
                below = -below;
            }

            // A total of 1 or more is averaged, while a smaller one is filled from below. With 8
            // added at weight 0.25 over a 4, Layer is 2 and the value is 2 + 0.75 * 4 = 5; a layer
            // weight of 0.5 then gives 4.5.
            var value = s.LayerWeight >= 1f ? s.Layer / s.LayerWeight : s.Layer + ((1f - s.LayerWeight) * below);
            value = Vector4.Lerp(below, value, layerWeight);
            s.Final = s.IsRotation ? NormalizeRotation(value) : value;
        }
    }

    /// <summary>Writes every value to its node; destroyed nodes are skipped.</summary>
    public void Write()
    {
        for (var i = 0; i < count; i++)
        {
            ref var s = ref slots[i];
            if (s.Node.IsDestroyed)
            {
                continue;
            }

            if (s.IsProperty)
            {
                PropertyWriter.Write(ref s);
                continue;
            }

            var v = s.Final;
            switch (s.Channel)
            {
                case TransformChannel.Position:
                    s.Node.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                    break;
                case TransformChannel.Rotation:
                    s.Node.LocalRotation = new Quaternion(v.X, v.Y, v.Z, v.W);
                    break;
                default:
                    s.Node.LocalScale = new Vector3(v.X, v.Y, v.Z);
                    break;
            }
        }
    }

    /// <summary>
    /// Weighted sums of quaternions are shorter than unit length and must be scaled back. A sum too
    /// short to have a usable direction becomes the identity rather than being divided by almost
    /// zero.
    /// </summary>
    private static Vector4 NormalizeRotation(Vector4 v)
    {
        var length = v.Length();
        return length < 1e-6f ? new Vector4(0f, 0f, 0f, 1f) : v / length;
    }

    private static Vector4 ReadTransform(Node node, TransformChannel channel) => channel switch
    {
        TransformChannel.Position => new Vector4(node.LocalPosition, 0f),
        TransformChannel.Rotation => new Vector4(node.LocalRotation.X, node.LocalRotation.Y, node.LocalRotation.Z,
            node.LocalRotation.W),
        _ => new Vector4(node.LocalScale, 0f),
    };

    private Node? FindTarget(AnimationClip clip, string path, bool mirrored)
    {
        // Mirroring changes the path before the lookup, so a curve for Hips/LeftLeg drives
        // Hips/RightLeg; an empty path means the root itself.
        var effective = mirrored ? Mirroring.MirrorPath(path) : path;
        var node = effective.Length == 0 ? Root : Root.Find(effective);
        if (node is null)
        {
            Log.Once(LogLevel.Warning, $"clip-path:{clip.Name}:{effective}:{Root.Name}",
                $"clip {clip.Name}: {Root.Path} has no node {effective}; that curve is skipped");
        }

        return node;
    }

    private int TransformSlot(Node node, TransformChannel channel)
    {
        if (transformIndex.TryGetValue((node, channel), out var index))
        {
            return index;
        }

        // The value is read when the slot is first made and kept as its default, so clips bound
        // later to the same slot do not capture a pose that is already animated.
        var current = ReadTransform(node, channel);
        index = Append(new PoseSlot { Node = node, Channel = channel, Property = "", Default = current });
        transformIndex.Add((node, channel), index);
        return index;
    }

    private int PropertySlot(AnimationClip clip, Node node, PropertyCurve curve)
    {
        if (propertyIndex.TryGetValue((node, curve.Kind, curve.Property), out var index))
        {
            return index;
        }

        var slot = new PoseSlot { Node = node, IsProperty = true, Kind = curve.Kind, Property = curve.Property };
        if (!PropertyWriter.Resolve(ref slot))
        {
            Log.Once(LogLevel.Warning, $"clip-property:{clip.Name}:{curve.Path}:{curve.Property}:{Root.Name}",
                $"clip {clip.Name}: {node.Path} has no {curve.Kind} property {curve.Property}; that curve is skipped");
            // The failure is not put in propertyIndex, so another clip with the same property
            // tries to resolve it afresh.
            return -1;
        }

        index = Append(slot);
        propertyIndex.Add((node, curve.Kind, curve.Property), index);
        return index;
    }

    private int Append(PoseSlot slot)
    {
        if (count == slots.Length)
        {
            Array.Resize(ref slots, slots.Length * 2);
        }

        // Lets a slot bound after BeginFrame start from its default instead of from zero.
        slot.Final = slot.Default;
        slots[count] = slot;
        return count++;
    }
}
