namespace Zorvex;

/// <summary>Gives the created face its expression controller, when the face itself carries an animator.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's face")]
public sealed class FacialAnimAssigner : Component
{
    public AnimatorController? animatorController;

    public void OnCharacterFaceCreated(CharacterSetupData.SetupCharacterID id, Node face)
    {
        if (face.GetComponent<Animator>() is { } animator)
        {
            animator.Controller = animatorController;
        }
    }
}
