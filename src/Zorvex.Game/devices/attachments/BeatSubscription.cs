/*
 * Connects the prop switchers to the beat signal and converts each signal into a BeatTiming they
 * can compare with authored positions.
 */
namespace Zorvex;

/// <summary>The prop switchers' hold on the early beat clock, where a scene has one.</summary>
public static class BeatSubscription
{
    public static void Subscribe(SignalBus? signals, Action<MainMusicSignals.BeatComeWithOffset> handler)
    {
        // The bus may be absent and the signal undeclared; in either case nothing is subscribed
        // and Unsubscribe, under the same test, does nothing.
        if (signals is not null && signals.IsDeclared<MainMusicSignals.BeatComeWithOffset>())
        {
            signals.Subscribe(handler);
        }
    }

    public static void Unsubscribe(SignalBus? signals, Action<MainMusicSignals.BeatComeWithOffset> handler)
    {
        if (signals is not null && signals.IsDeclared<MainMusicSignals.BeatComeWithOffset>())
        {
            signals.Unsubscribe(handler);
        }
    }

    public static BeatTiming Timing(MainMusicSignals.BeatComeWithOffset signal) =>
        new(signal.Beat.measure, signal.Beat.beatInMeasure, signal.Beat.id);
}
