using Zorvex.Engine;

namespace Zorvex;

/// <summary>The glow of <see cref="InstructionPoseFlashMaterialEffect"/> with its timing set by a caller.</summary>
public sealed class FlashMaterialEffectSetup : Component
{
    public MaterialSettings[] materialSettings = Array.Empty<MaterialSettings>();

    /// <summary>The fresnel emission factor at full glow.</summary>
    public float param = 1f;

    private readonly FlashMaterials sharedMaterials = new();
    private FlashCurve curve = new() { flashStartTime = -1f, flashEndTime = -1f };

    public sealed class MaterialSettings
    {
        public Material? baseMaterial;
        public Renderer?[] targetRenderers = Array.Empty<Renderer?>();
    }

    public float CurrentScale => curve.previousFlashScale;

    public void SetTargetRenderers(int settingIndex, Renderer?[] renderers)
    {
        materialSettings[settingIndex].targetRenderers = renderers;
        if (sharedMaterials.IsSetUp)
        {
            sharedMaterials.Apply(settingIndex, renderers);
        }
    }

    /// <summary>
    /// Seconds: rise, hold, fall and the delay before the rise. A delay of 0 gives no glow: pass a small one.
    /// </summary>
    public void SetFlash(float inTime, float keepTime, float outTime, float delay)
    {
        curve.toMaxFlashTime = inTime;
        curve.maxKeepTime = keepTime;
        curve.toEndTime = outTime;
        curve.Request(delay, inTime + delay + keepTime + outTime);
    }

    protected override void Start()
    {
        if (FlashPlayMode.IsFlashOff)
        {
            World.Destroy(this);
            return;
        }

        sharedMaterials.Setup(Array.ConvertAll(materialSettings, s => (s.baseMaterial, s.targetRenderers)));
    }

    protected override void Update()
    {
        if (curve.IsRunning)
        {
            sharedMaterials.SetFactor(curve.Step(Time.DeltaTime) * param);
        }
    }
}
