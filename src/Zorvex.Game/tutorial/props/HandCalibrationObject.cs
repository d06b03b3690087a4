/*
 * Chooses one of three materials from two flags: whether something is in the trigger volume and
 * whether calibration is running. Trigger events and SetCalorAsUnderCalibration update the flags,
 * and Apply puts the chosen material on the renderer found in Start.
 */
namespace Zorvex;

/// <summary>A hand target lit by anything that enters its trigger volume; the development rooms use it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the calibration scene")]
public sealed class HandCalibrationObject : Component, ITriggerListener
{
    public Material? collisionOverMaterial;
    public Material? underCalibrationMaterial;

    private Renderer? objectRenderer;
    private Material? srcMaterial;
    private bool isOver;
    private bool isUnderCalibration;

    public bool IsHandOver => isOver;

    /// <summary>
    /// Calibration outranks contact. When it ends, the material follows isOver, so a hand still
    /// inside gets the contact material and an empty volume the original one.
    /// </summary>
    public void SetCalorAsUnderCalibration(bool under)
    {
        isUnderCalibration = under;
        Apply(under ? underCalibrationMaterial : isOver ? collisionOverMaterial : srcMaterial);
    }

    public void ChangeCollisionOverColor(bool over)
    {
        // Recorded even during calibration, when the material is left alone, so that the right one
        // can be chosen afterwards.
        isOver = over;
        if (!isUnderCalibration)
        {
            Apply(over ? collisionOverMaterial : srcMaterial);
        }
    }

    protected override void Start()
    {
        objectRenderer = GetComponent<Renderer>();
        // Remembers the renderer's starting material, to be restored when nothing else applies.
        srcMaterial = objectRenderer?.Material;
    }

    public void OnTriggerEnter(Collider other) => ChangeCollisionOverColor(true);

    public void OnTriggerExit(Collider other) => ChangeCollisionOverColor(false);

    private void Apply(Material? material)
    {
        if (objectRenderer is not null && material is not null)
        {
            objectRenderer.Material = material;
        }
    }
}
