namespace Zorvex.Content;

/// <summary>
/// The launch screen's loading dial: it turns while the game loads; on "LoopEnd" it spins up and shrinks away,
/// then stays in its "End" state.
/// </summary>
public sealed class LaunchIndicator : Component, IStateAnimator
{
    private const string LoopState = "Loop";

    /// <summary>Degrees per second while looping.</summary>
    private const float LoopSpeed = 180f;

    /// <summary>Seconds the exit takes.</summary>
    private const float ExitSeconds = 0.4f;

    private const float ExitSpinBoost = 3f;

    private string state = LoopState;
    private float exitElapsed = -1f;

    public void SetTrigger(string trigger)
    {
        if (trigger == LaunchLoadingSceneContorller.LoopEndTrigger && exitElapsed < 0)
        {
            exitElapsed = 0f;
        }
    }

    public bool IsInState(int layer, string stateName) => layer == 0 && state == stateName;

    protected override void Update()
    {
        var delta = Time.UnscaledDeltaTime;
        var speed = LoopSpeed;
        if (exitElapsed >= 0)
        {
            exitElapsed += delta;
            var t = Math.Clamp(exitElapsed / ExitSeconds, 0f, 1f);
            speed *= 1f + (ExitSpinBoost * t);
            Node.LocalScale = Vector3.One * (1f - (t * t));
            if (t >= 1f)
            {
                state = LaunchLoadingSceneContorller.EndState;
            }
        }

        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -speed * delta * Maths.Deg2Rad);
    }
}
