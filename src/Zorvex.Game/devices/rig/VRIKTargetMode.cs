namespace Zorvex;

/// <summary>A test switch between two pairs of arm targets for a test avatar: controllers or camera hands.</summary>
[Unplaced(UnplacedReason.Dormant, "a development aid, left out of every shipped scene")]
public sealed class VRIKTargetMode : Component
{
    public enum Mode
    {
        HandKinect = 0,
        HandViveController = 1,
    }

    public Mode currentMode;
    public FullBodyIK? vrik;
    public Node? controllerL;
    public Node? controllerR;
    public Node? kinectHandL;
    public Node? kinectHandR;

    /// <summary>Advances to the next mode, wrapping, as the test view's button does.</summary>
    public void NextMode() => SwitchMode(currentMode = (Mode)(((int)currentMode + 1) % 2));

    public void SwitchMode(Mode mode)
    {
        if (vrik is null)
        {
            return;
        }

        switch (mode)
        {
            case Mode.HandViveController:
                vrik.LeftHand.Target = controllerL;
                vrik.RightHand.Target = controllerR;
                break;
            case Mode.HandKinect:
                vrik.LeftHand.Target = kinectHandL;
                vrik.RightHand.Target = kinectHandR;
                break;
        }
    }
}
