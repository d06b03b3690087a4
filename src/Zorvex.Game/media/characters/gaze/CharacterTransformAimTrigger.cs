namespace Zorvex;

/// <summary>While enabled, the host turns head and spine to this node; her eyes are left as they were.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's gaze in the stages")]
public sealed class CharacterTransformAimTrigger : Component
{
    public CharacterAimIKController? characterAimIKController;

    protected override void OnEnable() => characterAimIKController?.SetAimTransform(Node);

    protected override void OnDisable() => characterAimIKController?.SetAimOff();
}
