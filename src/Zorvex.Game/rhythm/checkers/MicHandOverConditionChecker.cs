using Zorvex.Engine;
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Accepts any open call when one of the player's hands reaches the microphone being handed over. The microphone
/// is taken once: after that no call succeeds, and <see cref="GetTouchResult"/> tells which hand took it.
/// </summary>
public sealed class MicHandOverConditionChecker : OpenOrderConditionChecker
{
    /// <summary>Metres from the microphone's centre that count as a touch.</summary>
    public const float ColliderRadius = 0.2f;

    private readonly Renderer targetRenderer;
    private readonly Node? lhand;
    private readonly Node? rhand;
    private Result touchResult = Result.None;

    public MicHandOverConditionChecker(Renderer targetRenderer, Node? lhand, Node? rhand)
    {
        this.targetRenderer = targetRenderer;
        this.lhand = lhand;
        this.rhand = rhand;
    }

    public enum Result
    {
        None = 0,
        RightHand = 1,
        LeftHand = 2,
    }

    public Result GetTouchResult() => touchResult;

    protected override bool IsPerformed(Instruction instruction) => Touched();

    private bool Touched()
    {
        if (touchResult != Result.None)
        {
            return false;
        }

        var microphone = targetRenderer.WorldBounds.Center;
        if (rhand.IsAlive() && Vector3.Distance(rhand!.Position, microphone) < ColliderRadius)
        {
            touchResult = Result.RightHand;
            return true;
        }

        if (lhand.IsAlive() && Vector3.Distance(lhand!.Position, microphone) < ColliderRadius)
        {
            touchResult = Result.LeftHand;
            return true;
        }

        return false;
    }
}
