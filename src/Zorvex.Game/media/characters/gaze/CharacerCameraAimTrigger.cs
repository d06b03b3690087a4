namespace Zorvex;

/// <summary>While enabled, the host looks at the player with head, spine and eyes.</summary>
public sealed class CharacerCameraAimTrigger : Component
{
    public CharacterAimIKController? characterAimIKController;

    protected override void OnEnable() => characterAimIKController?.SetAimCamera();

    protected override void OnDisable() => characterAimIKController?.SetAimOff();
}
