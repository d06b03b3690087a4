using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// The pointer's laser: a line along its node's forward to <see cref="endTransform"/>, at most
/// <see cref="distanceMax"/> long, with ghost lines drawn from the laser's recent poses that trail it when it
/// swings. Each ghost turns at most <see cref="maxBlurAngleDiff"/> degrees a second further than the one before.
/// </summary>
public sealed class UIPointerLazer : Component
{
    public const float distanceMax = 6f;
    public const float maxBlurAngleDiff = 2f;

    /// <summary>The ghosts sample the pose 0.03 s apart.</summary>
    public const float GhostIntervalSeconds = 0.03f;

    public Node? endTransform;
    public LineRenderer[] blurLines = [];
    private readonly TransformBuffer transformBuffer = new();
    private readonly Vector3[] linePoints = new Vector3[2];
    private LineRenderer? lineRenderer;
    private float distance = distanceMax;

    public float Distance => distance;

    protected override void Start() => lineRenderer = Node.GetComponent<LineRenderer>();

    protected override void Update()
    {
        DrawGhosts();
        if (endTransform is not null)
        {
            distance = MathF.Min(distanceMax, Vector3.Distance(Node.Position, endTransform.Position));
        }

        SetLength(lineRenderer, distance);
    }

    protected override void LateUpdate() => transformBuffer.Push(Node, Time.RealTime);

    private void DrawGhosts()
    {
        var rotation = Node.Rotation;
        var maxStep = maxBlurAngleDiff * Time.DeltaTime;
        for (var k = 0; k < blurLines.Length; k++)
        {
            var line = blurLines[k];
            var ago = (k + 1) * GhostIntervalSeconds;
            if (transformBuffer.GetTransform(ago, Time.RealTime, out var position, out var recorded, out _))
            {
                rotation = Maths.RotateTowards(rotation, recorded, maxStep);
                line.Node.SetWorldPose(position, rotation);
                line.Enabled = true;
                SetLength(line, distance);
            }
            else
            {
                line.Node.SetWorldPose(Node.Position, Node.Rotation);
            }
        }
    }

    private void SetLength(LineRenderer? line, float length)
    {
        if (line is null)
        {
            return;
        }

        line.UseWorldSpace = false;
        linePoints[0] = Vector3.Zero;
        linePoints[1] = new Vector3(0f, 0f, length);
        line.SetPositions(linePoints);
    }
}
