namespace Zorvex;

/// <summary>Where a beam leaves the player's hands, shared by the beam controllers.</summary>
public static class BeamSpawn
{
    /// <summary>Metres one hand must be ahead of the other, in the player's depth, to fire from it alone.</summary>
    public const float HandLeadThreshold = 0.1f;

    /// <summary>
    /// The leading hand, or the midpoint of both when neither leads. The depth is read through the root's rotation
    /// itself, not its inverse, as the player root of every stage stands unturned or half turned.
    /// </summary>
    public static Vector3 LeadingHand(Node root, Vector3 left, Vector3 right)
    {
        var lead = Depth(root, left) - Depth(root, right);
        if (lead > HandLeadThreshold)
        {
            return left;
        }

        return lead < -HandLeadThreshold ? right : (left + right) * 0.5f;
    }

    private static float Depth(Node root, Vector3 hand) =>
        Vector3.Transform(hand - root.Position, root.Rotation).Z;
}
