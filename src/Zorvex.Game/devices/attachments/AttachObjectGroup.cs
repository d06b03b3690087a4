/*
 * Builds the props for one kind from their data entries and then shows or hides them as a unit.
 * Create spawns the models and effects for each usable entry and collects their renderers, and the
 * controller that owns the group later walks the objects list to switch, recolour visibility or
 * play effects. SetActive leaves it to each prop whether hiding means waiting at a standby node or
 * disappearing.
 */
namespace Zorvex;

/// <summary>The props of one kind on a body, switched on and off together.</summary>
public sealed class AttachObjectGroup
{
    public readonly List<AttachmentObject> objects = new();

    /// <summary>Makes the group's props: entries without a template or a hand node are skipped.</summary>
    public static AttachObjectGroup Create(World world, IReadOnlyList<AttachmentData> data, int? layer)
    {
        var group = new AttachObjectGroup();
        foreach (var entry in data)
        {
            if (entry.modelTemplate is null || entry.targetNode is null)
            {
                continue;
            }

            var item = new AttachmentObject
            {
                targetNode = entry.targetNode,
                standbyNode = entry.standbyNode,
                model = world.Spawn(entry.modelTemplate, entry.targetNode),
            };
            if (entry.altModelTemplate is not null)
            {
                item.altModel = world.Spawn(entry.altModelTemplate, entry.targetNode);
                // The alternative starts hidden to agree with useAltModel, which is false on a new
                // prop, so CurrentModel is the main model until SetAltModelEnable changes it.
                item.altModel.SetActive(false);
            }

            // Inactive children are included here and below because the alternative model has just
            // been switched off, and its renderers must still follow later visibility changes.
            item.model.GetComponentsInChildren(item.renderers, includeInactive: true);
            if (item.altModel is not null)
            {
                item.renderers.AddRange(item.altModel.GetComponentsInChildren<Renderer>(includeInactive: true));
            }

            if (layer is { } value)
            {
                SetLayer(item.model, value);
            }

            // Both effects are optional: the second needs a standby node, and PlayPrepareEffect
            // passes over whichever is null.
            if (entry.switchEffectTemplate is not null)
            {
                item.targetNodeEffect = world.Spawn(entry.switchEffectTemplate, entry.targetNode);
                if (entry.standbyNode is not null)
                {
                    item.standbyNodeEffect = world.Spawn(entry.switchEffectTemplate, entry.standbyNode);
                }
            }

            if (item.model.GetComponentInChildren<Renderer>(includeInactive: true) is { } first)
            {
                first.CastShadows = false;
            }

            group.objects.Add(item);
        }

        return group;
    }

    public void SetActive(bool active)
    {
        foreach (var item in objects)
        {
            item.SetActive(active);
        }
    }

    private static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayer(child, layer);
        }
    }
}
