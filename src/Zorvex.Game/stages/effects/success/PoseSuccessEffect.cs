namespace Zorvex;

/// <summary>Bursts every particle system on its object and below each time the player strikes a pose right.</summary>
public sealed class PoseSuccessEffect : Component
{
    [Inject(Optional = true)] private InstructionPoseCheckController? posingController = null;

    private bool subscribed;

    protected override void Start()
    {
        if (posingController is null)
        {
            return;
        }

        posingController.onSuccessPose += OnSuccess;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed && posingController is not null)
        {
            posingController.onSuccessPose -= OnSuccess;
        }
    }

    private void OnSuccess(SuccessPoseArg arg)
    {
        if (Node.ActiveInHierarchy)
        {
            ParticleUtil.PlayChildrenParticle(Node);
        }
    }
}
