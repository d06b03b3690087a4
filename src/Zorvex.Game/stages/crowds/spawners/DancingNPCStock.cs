/*
 * Build spawns a template under the owner and fits it with a material, a controller and the
 * NPCModel and DancingPeople components; HandOut later moves such a member under a parent and
 * activates it.
 */
namespace Zorvex;

/// <summary>What both crowd spawners do to make a member and to hand one out.</summary>
internal static class DancingNPCStock
{
    public static (DancingPeople Member, NPCModel Model) Build(Node owner, Prefab template, Material? material,
        AnimatorController? controller)
    {
        var instance = owner.World.Spawn(template, owner);
        if (material is not null && instance.GetComponentInChildren<Renderer>(includeInactive: true) is { } renderer)
        {
            renderer.Material = material;
        }

        var model = instance.Add(new NPCModel { material = material });
        if (controller is not null && instance.GetComponentInChildren<Animator>(includeInactive: true) is { } animator)
        {
            animator.Controller = controller;
        }

        return (instance.Add(new DancingPeople()), model);
    }

    public static DancingPeople HandOut(DancingPeople member, Node parent)
    {
        // The local placement is kept, so the member lands relative to the new parent, wherever it
        // stood before.
        member.Node.SetParent(parent, keepWorldPose: false);
        member.Node.SetActive(true);
        return member;
    }
}
