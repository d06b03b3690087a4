using Zorvex.Engine;

namespace Zorvex;

/// <summary>On its beat, gives its object's animator another controller, once.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port's moving pieces run on routes, none on an animator yet")]
public sealed class MusicTriggeredAnimatorChanger : MusicTriggeredOnce
{
    public AnimatorController? controller;

    protected override void Act()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.Controller = controller;
        }
    }
}
