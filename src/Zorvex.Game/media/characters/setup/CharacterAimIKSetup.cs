namespace Zorvex;

/// <summary>Gives a body that already stands in the scene the host's head-and-spine aim, off until a gaze.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "character set-up in the stages")]
public sealed class CharacterAimIKSetup : Component
{
    public Node? bodyRoot;
    public CharacterAimIKController? aimIKController;

    /// <summary>The head's aiming axis in its own space.</summary>
    public Vector3 aimAxis = new(0f, -1f, 0f);

    protected override void Start()
    {
        if (bodyRoot is null)
        {
            return;
        }

        var aim = CharacterSetup.AddAimIK(bodyRoot, aimAxis);
        aimIKController?.SetAimIK(aim);
    }
}
