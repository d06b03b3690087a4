/*
 * The constructor maps animator state names to event raisers, and the enter and exit callbacks
 * look up the state's hash and run what they find. States without an entry are ignored. Several
 * states can share one event, so listeners learn which attack began but not which clip shows it.
 */
namespace Zorvex;

/// <summary>
/// Turns the boss's punch and hammer states into events: entering a punch, the hammer or its guarded recoil, and
/// leaving a side punch. Each event is raised only when something listens.
/// </summary>
public sealed class Boss001_AnimStateHook : AnimStateHook
{
    private readonly Dictionary<int, Action> actionDic = new();
    /// <summary>
    /// Holds only states mapped with an exit action, which are the side punches.
    /// </summary>
    private readonly Dictionary<int, Action> exitDic = new();

    public Boss001_AnimStateHook()
    {
        // The lambdas read the event when they run, so listeners added after construction are
        // still called.
        Map("punchLong_L", () => beginAttackL?.Invoke(), () => exitAttackL?.Invoke());
        Map("punchLong_R", () => beginAttackR?.Invoke(), () => exitAttackR?.Invoke());
        Map("punchLong_cross", () => beginAttackCross?.Invoke(), null);
        Map("punchLong_down", () => beginAttackDown?.Invoke(), null);
        Map("DoubleHammer", () => beginSingleAttackDown?.Invoke(), null);
        Map("HammerFailed", () => beginSingleAttackFailed?.Invoke(), null);
        // PunchL raises the same events as punchLong_L, so a listener handles both clips alike.
        Map("PunchL", () => beginAttackL?.Invoke(), () => exitAttackL?.Invoke());
        Map("PunchR", () => beginAttackR?.Invoke(), () => exitAttackR?.Invoke());
        Map("PunchCross", () => beginAttackCross?.Invoke(), null);
    }

    public event Action? beginAttackL;
    public event Action? beginAttackR;
    public event Action? beginAttackCross;
    public event Action? beginAttackDown;
    public event Action? beginSingleAttackDown;
    public event Action? beginSingleAttackFailed;
    public event Action? exitAttackL;
    public event Action? exitAttackR;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (actionDic.TryGetValue(state.ShortNameHash, out var action))
        {
            action();
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (exitDic.TryGetValue(state.ShortNameHash, out var action))
        {
            action();
        }
    }

    /// <summary>
    /// The name must equal the animator state's short name, without its layer, or the hash never
    /// matches. Mapping a name again replaces its enter action.
    /// </summary>
    private void Map(string state, Action enter, Action? exit)
    {
        var hash = AnimatorHash.Of(state);
        actionDic[hash] = enter;
        if (exit is not null)
        {
            exitDic[hash] = exit;
        }
    }
}
