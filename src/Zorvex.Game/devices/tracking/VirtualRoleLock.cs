namespace Zorvex;

/// <summary>
/// Keeps the virtual controllers in their hands: once both hands have a device, role updates stop, so a hand
/// that strikes or reaches across the body never swaps sides with the other. Calibration may switch updates on
/// again; the lock then holds again as soon as both hands are back.
/// </summary>
public sealed class VirtualRoleLock : Component
{
    public required TrackedObjectManager tracked;

    protected override void Update()
    {
        if (tracked.updateRoleEveryFrame && tracked.ExistsLeftHand && tracked.ExistsRightHand)
        {
            tracked.SetUpdateRoleEveryFrame(false);
        }
    }
}
