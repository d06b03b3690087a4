namespace Zorvex;

/// <summary>
/// Tosses its object up and lets it fall to the floor: it rises by <see cref="velocity"/> metres a frame, slowing
/// by 0.8 a second each frame, and lands at height 0, calling <see cref="onLanded"/> once.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: presentation utilities")]
public sealed class SpawnObject : Component
{
    private const float Gravity = 0.8f;

    /// <summary>Metres a frame; positive rises.</summary>
    public float velocity = 0.16f;

    public Action? onLanded;

    protected override void Update()
    {
        var position = Node.Position;
        if (position.Y + velocity < 0f)
        {
            Node.Position = position with { Y = 0f };
            onLanded?.Invoke();
            Destroy(this);
        }
        else
        {
            Node.Position = position with { Y = position.Y + velocity };
        }

        velocity -= Gravity * Time.DeltaTime;
    }
}
