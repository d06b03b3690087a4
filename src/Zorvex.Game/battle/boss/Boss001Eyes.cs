/*
 * Start finds the eyes by name in the loaded scenes and gives them one material, which the two
 * speed setters then write to, so one call changes every eye that was found.
 */
namespace Zorvex;

/// <summary>The boss's three eyes share one material, whose spin and pulse speeds its animation sets.</summary>
public sealed class Boss001Eyes : Component
{
    public const string RotatorSpeedProperty = "_RotatorSpeed";
    public const string ScaleSpeedProperty = "_ScaleSpeed";

    /// <summary>The pulse speed the eyes open with.</summary>
    public const float initialScaleSpeed = 12f;

    private Material? baseMaterial;

    public Material? BaseMaterial => baseMaterial;

    public void SetRotatorSpeed(float speed) => baseMaterial?.SetFloat(RotatorSpeedProperty, speed);

    public void SetScaleSpeed(float speed) => baseMaterial?.SetFloat(ScaleSpeedProperty, speed);

    protected override void Start()
    {
        // The centre eye must come first, because its own material is the one handed to the
        // others. If it is not found, the side eyes keep theirs and the setters do nothing.
        foreach (var name in new[] { "eye_c", "eye_l", "eye_r" })
        {
            if (FindActive(name)?.GetComponent<Renderer>() is not { } renderer)
            {
                continue;
            }

            if (name == "eye_c")
            {
                baseMaterial = renderer.OwnMaterial();
            }
            else if (baseMaterial is not null)
            {
                renderer.Material = baseMaterial;
            }
        }

        SetScaleSpeed(initialScaleSpeed);
    }

    private Node? FindActive(string name)
    {
        foreach (var scene in World.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                // FindDescendant does not stand in for the root itself, so that is compared first.
                // An inactive match is passed over and the search goes on with the next root.
                var found = root.Name == name ? root : root.FindDescendant(name);
                if (found is { ActiveInHierarchy: true })
                {
                    return found;
                }
            }
        }

        return null;
    }
}
