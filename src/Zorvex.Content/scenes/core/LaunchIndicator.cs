namespace Zorvex.Content;

/// <summary>
/// The launch screen's loading dial as an animator: "Loop" turns it while the game loads; trigger "LoopEnd" takes
/// it through "Exit", where it spins up and shrinks away, to "End", where it stays hidden.
/// </summary>
public static class LaunchIndicator
{
    private const string LoopState = "Loop";
    private const string ExitState = "Exit";

    /// <summary>Seconds for one turn of the dial while looping.</summary>
    private const float TurnSeconds = 2f;

    /// <summary>Seconds the exit takes, and the quarter turns it spins through meanwhile.</summary>
    private const float ExitSeconds = 0.4f;
    private const int ExitQuarterTurns = 3;

    /// <summary>Seconds of blending from the loop into the exit.</summary>
    private const float ExitBlendSeconds = 0.1f;

    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("LaunchIndicator")
            .AddParameter(LaunchLoadingSceneContorller.LoopEndTrigger, AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base Layer");
        var loop = layer.AddState(LoopState, Turn(LoopState, TurnSeconds, quarterTurns: 4, loop: true));
        var exit = layer.AddState(ExitState, Turn(ExitState, ExitSeconds, ExitQuarterTurns, loop: false)
            .Scale("", Vector3Curve.Eased(Ease.QuadIn, (0f, Vector3.One), (ExitSeconds, Vector3.Zero))));
        var end = layer.AddState(LaunchLoadingSceneContorller.EndState, new AnimationClip("Hidden")
            .Scale("", Vector3Curve.Constant(Vector3.Zero)));
        loop.AddTransition(exit).When(LaunchLoadingSceneContorller.LoopEndTrigger, ConditionMode.If)
            .Blend(ExitBlendSeconds, fixedDuration: true);
        exit.AddTransition(end).AfterExitTime(1f).Blend(0f);
        return controller;
    }

    /// <summary>Clockwise quarter turns about the view axis, keyed each quarter so none is taken the short way.</summary>
    private static AnimationClip Turn(string name, float seconds, int quarterTurns, bool loop)
    {
        var keys = new (float Time, Vector3 Degrees)[quarterTurns + 1];
        for (var i = 0; i <= quarterTurns; i++)
        {
            keys[i] = (seconds * i / quarterTurns, new Vector3(0, 0, -90f * i));
        }

        return new AnimationClip(name) { Loop = loop }.Rotation("", RotationCurve.Euler(Ease.Linear, keys));
    }
}
