using Zorvex.Engine;

namespace Zorvex;

/// <summary>Chooses the stage's pose-judging back end once, when the check loop starts.</summary>
public sealed class ConditionCheckerFactory : Component
{
    /// <summary>Set by the scene for its tracking set-up; without one nothing is ever performed.</summary>
    public Func<IInputConditionChecker>? create;

    public IInputConditionChecker Create() => create?.Invoke() ?? new NoInputConditionChecker();
}
