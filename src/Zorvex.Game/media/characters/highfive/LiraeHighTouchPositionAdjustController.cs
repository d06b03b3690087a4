namespace Zorvex;

/// <summary>
/// Brings the host's hand within reach during a high-five: her hips' forward offset from the body root is
/// scaled by the costume's factor, eased in over 1.6 s, held, and eased out to end at <see cref="adjustDuration"/>.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "the high-five moments of the later reports")]
public sealed class LiraeHighTouchPositionAdjustController : Component
{
    public const string adjustNodeName = "Hips";

    /// <summary>Seconds of the ease in and of the ease out.</summary>
    public const float adjustInterpolateDuration = 1.6f;

    /// <summary>Seconds the whole correction lasts; at least twice the ease.</summary>
    public float adjustDuration = 3.2f;

    public AdjustData[] adjustData = Array.Empty<AdjustData>();

    private float zHipOffset = -1f;
    private float elapsedTime;
    private Node? modelRootTransform;
    private Node? adjustTransform;

    /// <summary>A costume's factor on the hips' z offset from the root: 1 leaves it as it is.</summary>
    public sealed record AdjustData(int costumeId, float zHipOffset);

    public float adjustInterpolate { get; private set; }

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        (modelRootTransform, adjustTransform) = (body, body.FindNode(adjustNodeName));

    protected override void Start()
    {
        var costume = Storage.GetCostumeNo();
        zHipOffset = Array.Find(adjustData, data => data.costumeId == costume)?.zHipOffset ?? -1f;
        if (zHipOffset < 0f)
        {
            Destroy(this);
        }
    }

    protected override void Update()
    {
        elapsedTime += Time.DeltaTime;
        adjustInterpolate = elapsedTime < adjustInterpolateDuration ? elapsedTime / adjustInterpolateDuration
            : elapsedTime < adjustDuration - adjustInterpolateDuration ? 1f
            : elapsedTime < adjustDuration ? (adjustDuration - elapsedTime) / adjustInterpolateDuration
            : 0f;
    }

    protected override void LateUpdate()
    {
        if (modelRootTransform is null || adjustTransform is null)
        {
            return;
        }

        var hips = adjustTransform.Position;
        var rootZ = modelRootTransform.Position.Z;
        var target = hips with { Z = rootZ + ((hips.Z - rootZ) * zHipOffset) };
        adjustTransform.Position = Vector3.Lerp(hips, target, adjustInterpolate);
    }
}
