using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Private copies of a model's glow materials, swapped into its renderers by material name, whose fresnel
/// emission factor a flash drives.
/// </summary>
public sealed class FlashMaterials
{
    public const string propertyName = "_fresnel_emission_factor";

    private readonly List<Material?> copies = new();

    public bool IsSetUp { get; private set; }

    /// <summary>Copies each base material and puts the copy into every slot of its renderers that has its name.</summary>
    public void Setup(IReadOnlyList<(Material? BaseMaterial, Renderer?[] TargetRenderers)> settings)
    {
        copies.Clear();
        foreach (var (baseMaterial, renderers) in settings)
        {
            var copy = baseMaterial?.Copy();
            if (copy is not null)
            {
                copy.Name = baseMaterial!.Name;
            }

            copies.Add(copy);
            Apply(copies.Count - 1, renderers);
        }

        IsSetUp = true;
    }

    /// <summary>Puts an entry's copy into more renderers, such as those of a group shown later.</summary>
    public void Apply(int settingIndex, Renderer?[] renderers)
    {
        if (copies[settingIndex] is not { } copy)
        {
            return;
        }

        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive())
            {
                Swap(renderer!, copy);
            }
        }
    }

    public void SetFactor(float factor)
    {
        foreach (var material in copies)
        {
            material?.SetFloat(propertyName, factor);
        }
    }

    private static void Swap(Renderer renderer, Material copy)
    {
        var materials = (Material[])renderer.Materials.Clone();
        for (var i = 0; i < materials.Length; i++)
        {
            if (materials[i] is { } slot && slot.Name == copy.Name)
            {
                materials[i] = copy;
            }
        }

        renderer.Materials = materials;
    }
}
