namespace Zorvex;

/// <summary>Sways its object from side to side in world x, <see cref="width"/> metres each way, once every 2π s.</summary>
public sealed class CurveObject : Component
{
    public float width;

    protected override void Update()
    {
        var position = Node.Position;
        Node.Position = position with { X = MathF.Sin((float)Time.Time) * width };
    }
}
