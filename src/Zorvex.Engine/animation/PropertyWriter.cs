/*
 * Connects property slots to the node, blend shapes, material or component they drive. PoseBuffer
 * calls Resolve once when it makes a slot, which stores the receiver in Target, its index in
 * TargetSlot where there is one, and the current value in Default. Read and Write then cast Target
 * by the slot's Kind without checking, so they need a slot for which Resolve returned true and
 * whose Kind has not changed since.
 */
namespace Zorvex.Engine;

/// <summary>Finds the receiver of an animated property once, then writes its values.</summary>
internal static class PropertyWriter
{
    /// <summary>
    /// Blending turns the on/off flag into a fraction: on at weight 0.6 over off gives 0.6 and
    /// stays on, while 0.4 gives off.
    /// </summary>
    private const float ActiveThreshold = 0.5f;

    /// <summary>Fills the slot's target and default value; false when the node has nothing by that name.</summary>
    public static bool Resolve(ref PoseSlot slot)
    {
        var node = slot.Node;
        switch (slot.Kind)
        {
            case PropertyKind.Active:
                slot.Default = new Vector4(node.ActiveSelf ? 1f : 0f, 0f, 0f, 0f);
                return true;
            case PropertyKind.BlendShape:
                var shapes = node.GetComponent<IBlendShapeTarget>();
                // A node without a blend-shape component and a component without that shape both
                // end as -1, so one test covers them.
                var shape = shapes?.BlendShapeIndex(slot.Property) ?? -1;
                if (shapes is null || shape < 0)
                {
                    return false;
                }

                slot.Target = shapes;
                slot.TargetSlot = shape;
                slot.Default = new Vector4(shapes.GetBlendShapeWeight(shape), 0f, 0f, 0f);
                return true;
            case PropertyKind.Material:
                var renderer = node.GetComponent<Renderer>();
                if (renderer?.Material is null)
                {
                    return false;
                }

                // The renderer is kept rather than its material, because Write goes through
                // OwnMaterial; TargetSlot stays unused, as material values are reached by name.
                slot.Target = renderer;
                slot.Default = renderer.Material.GetVector(slot.Property);
                return true;
            default:
                return ResolveComponent(ref slot);
        }
    }

    /// <summary>The property's value as it stands on its receiver.</summary>
    public static Vector4 Read(in PoseSlot slot) => slot.Kind switch
    {
        PropertyKind.Active => new Vector4(slot.Node.ActiveSelf ? 1f : 0f, 0f, 0f, 0f),
        PropertyKind.BlendShape => new Vector4(
            ((IBlendShapeTarget)slot.Target!).GetBlendShapeWeight(slot.TargetSlot), 0f, 0f, 0f),
        PropertyKind.Material => ((Renderer)slot.Target!).Material?.GetVector(slot.Property) ?? slot.Default,
        _ => ((IAnimatedProperties)slot.Target!).GetAnimated(slot.TargetSlot),
    };

    public static void Write(ref PoseSlot slot)
    {
        var value = slot.Final;
        switch (slot.Kind)
        {
            case PropertyKind.Active:
                slot.Node.SetActive(value.X >= ActiveThreshold);
                break;
            case PropertyKind.BlendShape:
                ((IBlendShapeTarget)slot.Target!).SetBlendShapeWeight(slot.TargetSlot, value.X);
                break;
            case PropertyKind.Material:
                var renderer = (Renderer)slot.Target!;
                // The renderer may have lost its materials since the slot was resolved; the write
                // is then dropped.
                if (renderer.Materials.Length > 0)
                {
                    // Writing to the node's own copy leaves other users of the shared material
                    // unchanged.
                    renderer.OwnMaterial().SetVector(slot.Property, value);
                }

                break;
            default:
                ((IAnimatedProperties)slot.Target!).SetAnimated(slot.TargetSlot, value);
                break;
        }
    }

    /// <summary>
    /// Asks the node's components in order and takes the first that knows the name, so when two
    /// share a property name only the earlier one is driven. The slot is left unfilled when none
    /// answers with an index of 0 or more.
    /// </summary>
    private static bool ResolveComponent(ref PoseSlot slot)
    {
        var components = slot.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IAnimatedProperties target)
            {
                continue;
            }

            var index = target.ResolveAnimated(slot.Property);
            if (index >= 0)
            {
                slot.Target = target;
                slot.TargetSlot = index;
                slot.Default = target.GetAnimated(index);
                return true;
            }
        }

        return false;
    }
}
