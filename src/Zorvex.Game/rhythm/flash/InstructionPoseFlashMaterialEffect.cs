/*
 * Turns pose signals, heard while the component is enabled, into a delay and an end time for one
 * FlashCurve. Update then steps that curve by frame time and writes the result to the material
 * copies that Start swapped into the renderers. Signal handler and frame loop meet only in the
 * curve, so a new call restarts its clock even in mid-glow.
 */
using Zorvex.Engine;
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Makes a dancer or an enemy glow in time with the opponent's pose calls: on each pose call the glow rises late
/// in the call's answer span, holds briefly and fades.
/// </summary>
public sealed class InstructionPoseFlashMaterialEffect : Component
{
    /// <summary>Beats into the call's last beat at which the glow starts to rise.</summary>
    public const float flashStartBeatTiming = 0.65f;

    /// <summary>Seconds.</summary>
    public const float toMaxFlashTime = 0.2f;

    public const float maxKeepTime = 0.08f;
    public const float toEndTime = 0.3f;
    public const float flashUpdateDuration = toMaxFlashTime + maxKeepTime + toEndTime;

    public MaterialSettings[] materialSettings = Array.Empty<MaterialSettings>();

    /// <summary>The fresnel emission factor at full glow.</summary>
    public float param = 1f;

    private readonly FlashMaterials sharedMaterials = new();
    /// <summary>
    /// Negative times keep the curve idle until the first request.
    /// </summary>
    private FlashCurve curve = new()
    {
        flashStartTime = -1f,
        flashEndTime = -1f,
        toMaxFlashTime = toMaxFlashTime,
        maxKeepTime = maxKeepTime,
        toEndTime = toEndTime,
    };

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private IMusicInfo? musicInfo = null;

    public sealed class MaterialSettings
    {
        public Material? baseMaterial;
        public Renderer?[] targetRenderers = Array.Empty<Renderer?>();
    }

    public float CurrentScale => curve.previousFlashScale;

    public void SetTargetRenderers(int settingIndex, Renderer?[] renderers)
    {
        materialSettings[settingIndex].targetRenderers = renderers;
        // Before Start has made the copies, storing the renderers is enough, because Setup applies
        // them.
        if (sharedMaterials.IsSetUp)
        {
            sharedMaterials.Apply(settingIndex, renderers);
        }
    }

    protected override void Start()
    {
        if (FlashPlayMode.IsFlashOff)
        {
            // The group controller goes too, since its Setup exists to feed this effect.
            if (GetComponent<InstructionPoseFlashDynamicGroupController>() is { } group)
            {
                World.Destroy(group);
            }

            World.Destroy(this);
            return;
        }

        sharedMaterials.Setup(Array.ConvertAll(materialSettings, s => (s.baseMaterial, s.targetRenderers)));
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPose);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPose);

    protected override void Update()
    {
        // The step that ends a glow returns 0 before the curve stops, so the materials are left
        // dark.
        if (curve.IsRunning)
        {
            sharedMaterials.SetFactor(curve.Step(Time.DeltaTime) * param);
        }
    }

    private void OnEnemyPose(InGameSignals.EnemyPoseTimingCome signal)
    {
        var timing = signal.Timing;
        if (!InstructionUtil.IsPose(timing.instruction) || musicInfo is null)
        {
            return;
        }

        var beat = (float)musicInfo.OneBeatTime;
        // With a 0.5 s beat and 4 beats, the rise starts at 2 - 0.175 = 1.825 s and the glow ends
        // at 2.405 s. A span of 0.35 beats or less gives no glow.
        var start = (beat * timing.beatDuration) - (beat * (1f - flashStartBeatTiming));
        curve.Request(start, start + flashUpdateDuration);
    }
}
