namespace Zorvex;

/// <summary>Stands a character's root under a tracked head: the head's position less the character's head height.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class LiraeIKPosition : Component
{
    public Node? headTrackedTransform;

    /// <summary>Metres from the floor to the character's eyes.</summary>
    public float characterHeadOriginalHeight = 1.65f;

    protected override void Update()
    {
        if (headTrackedTransform is not null)
        {
            Node.Position = headTrackedTransform.Position - new Vector3(0f, characterHeadOriginalHeight, 0f);
        }
    }
}
