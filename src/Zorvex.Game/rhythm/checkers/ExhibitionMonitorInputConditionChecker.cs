using Zorvex.InputTrial;
using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// The exhibition monitor's judge: it mirrors the players' successes. The oldest open call succeeds when some
/// seat has published a success, crediting that seat, at most once every half second of real time.
/// </summary>
public sealed class ExhibitionMonitorInputConditionChecker : IInputConditionChecker
{
    /// <summary>Seconds of real time between two mirrored successes.</summary>
    public const double successInterval = 0.5;

    private const int Capacity = 64;

    private readonly List<int> activeData = new(Capacity);
    private readonly Func<double> realTime;
    private double lastSuccessTime = double.NegativeInfinity;

    /// <param name="realTime">Seconds of real time since start-up.</param>
    public ExhibitionMonitorInputConditionChecker(Func<double> realTime)
    {
        this.realTime = realTime;
    }

    public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction)
    {
        if (!activeData.Contains(key))
        {
            activeData.Add(key);
        }
    }

    public void RemoveInstruction(int key) => activeData.Remove(key);

    public bool CheckSuccess(out int key, ref int clientId)
    {
        key = -1;
        var now = realTime();
        if (activeData.Count == 0 || now - lastSuccessTime < successInterval)
        {
            return false;
        }

        var seat = MultiPlayerStatus.Instance?.GetPositiveFlagClientId(ProcessFlag.SUCCESS_INPUT_TRIAL) ?? -1;
        if (seat < 0)
        {
            return false;
        }

        lastSuccessTime = now;
        clientId = seat;
        key = activeData[0];
        return true;
    }

    public bool CheckFailure(out int key, ref int clientId)
    {
        key = -1;
        return false;
    }

    public void UpdateCheckCondition()
    {
    }

    public bool IsEnableCheckCondition() => true;
}
