namespace Zorvex;

/// <summary>
/// The guide from just in front of the eyes back to the play area's centre: straight in plan view, dipping
/// along a parabola, with the caption "WARNING_POSITION" in the text language at its start. The caption is
/// looked up again only when the language changes.
/// </summary>
public sealed class WarningLineRenderer : Component
{
    public const string MessageKey = "WARNING_POSITION";

    /// <summary>Share of the remaining way the start point moves each second.</summary>
    private const float FollowRate = 3f;

    [Inject(Optional = true)]
    private IPlayAreaWarningController? controller = null;

    [Inject(Optional = true)]
    private MessageInstaller.MessageDictionary? messages = null;

    public float frontOffset = 0.3f;
    public Vector3 upOffset;
    public Vector3 textOffset;
    public Node? uiText;

    /// <summary>Points along the guide; at least two.</summary>
    public int pointCount = 16;
    private LineRenderer? lineRenderer;
    private Vector3[] points = [];
    private Vector3 rendererSrcPosition;
    private int lastLanguageIndex = -1;

    public int LookupCount { get; private set; }

    public void SetEnable(bool enabled)
    {
        if (lineRenderer is not null)
        {
            lineRenderer.Enabled = enabled;
        }

        if (enabled && controller is not null)
        {
            rendererSrcPosition = controller.RootPosition;
        }

        uiText?.SetActive(enabled);
    }

    public void ChangeText(int languageIndex)
    {
        if (languageIndex == lastLanguageIndex || uiText?.GetComponentInChildren<Label>(includeInactive: true) is not
            { } label)
        {
            return;
        }

        label.Text = messages?.Message(MessageKey) ?? MessageKey;
        lastLanguageIndex = languageIndex;
        LookupCount++;
    }

    protected override void Start()
    {
        lineRenderer = Node.GetComponent<LineRenderer>();
        points = new Vector3[Math.Max(2, pointCount)];
        SetEnable(false);
        ChangeText(TextLanguage);
    }

    protected override void Update()
    {
        if (controller is null)
        {
            return;
        }

        if (lineRenderer is { Enabled: true })
        {
            var root = controller.RootPosition;
            var goal = controller.EyePosition + (controller.EyeForward * frontOffset) + upOffset;
            rendererSrcPosition += (goal - rendererSrcPosition) * MathF.Min(1f, Time.DeltaTime * FollowRate);
            var span = root - rendererSrcPosition;
            for (var i = 0; i < points.Length; i++)
            {
                var t = (float)i / (points.Length - 1);
                points[i] = rendererSrcPosition + (span * new Vector3(t, t * t, t));
            }

            lineRenderer.SetPositions(points);
        }

        if (uiText is not null)
        {
            ChangeText(TextLanguage);
            var flat = controller.EyeForward with { Y = 0f };
            var facing = Maths.LookRotation(Maths.NormalizeSafe(flat), Vector3.UnitY);
            uiText.SetWorldPose(rendererSrcPosition + Vector3.Transform(textOffset, facing), facing);
        }
    }

    private static int TextLanguage => (int)(Config.Data?.languageConfig.text ?? Config.Language.en);
}
