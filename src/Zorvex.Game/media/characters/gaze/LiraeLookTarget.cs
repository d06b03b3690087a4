namespace Zorvex;

/// <summary>Keeps a point a metre in front of a head, raised by an offset: something for eyes to rest on.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's gaze in the stages")]
public sealed class LiraeLookTarget : Component
{
    /// <summary>A +z-forward node on the head.</summary>
    public Node? Head;

    /// <summary>Metres above the point in front.</summary>
    public float heightOffset;

    protected override void Update()
    {
        if (Head.IsAlive())
        {
            Node.Position = Head.Position + Head.Forward + new Vector3(0f, heightOffset, 0f);
        }
    }
}
