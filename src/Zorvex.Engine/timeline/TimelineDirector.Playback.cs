/*
 * Moves the director's time forward and hands the span passed to the track players. Play calls
 * CreatePlayers to build them, Tick then works out the span and the wrap, and RunTracks evaluates
 * the players in track order. ApplyAnimation is a separate pass because animation tracks must
 * write after the animators.
 */
namespace Zorvex.Engine;

/// <summary>The frame half of the director: advancing the time, wrapping at the end, and running the tracks.</summary>
public sealed partial class TimelineDirector
{
    /// <summary>Advances by the frame's time and plays the span passed; the animation system calls it.</summary>
    internal void Tick(WorldTime clock)
    {
        if (State != DirectorState.Playing || UpdateMode == DirectorUpdateMode.Manual || asset is null)
        {
            return;
        }

        var delta = UpdateMode == DirectorUpdateMode.Unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
        var includeFrom = firstFrame || jumped;
        // Cleared before the tracks run, so a jump made by a track's callback still counts on the
        // next tick.
        firstFrame = false;
        jumped = false;
        var from = time;
        var to = time + delta;
        var duration = Duration;
        if (to < duration)
        {
            // Stored before the tracks run, so callbacks read the new time and a CurrentTime they
            // set is not overwritten.
            time = to;
            RunTracks(from, to, includeFrom);
            return;
        }

        switch (Wrap)
        {
            // With duration 10, a step from 9.9 to 10.2 runs 9.9 to 10, then 0 to 0.2. A duration
            // of 0 goes to the default case, as the remainder would be NaN.
            case DirectorWrap.Loop when duration > 0:
                RunTracks(from, duration, includeFrom);
                time = to % duration;
                RunTracks(0, time, includeFrom: true);
                break;
            case DirectorWrap.None:
                time = duration;
                RunTracks(from, duration, includeFrom);
                // The last pose has to be written here, because Stop empties the players.
                ApplyAnimation();
                Stop();
                break;
            default:
                time = duration;
                // While held, later ticks run from the duration to itself without the start, so
                // markers there do not fire again.
                RunTracks(from, duration, includeFrom);
                break;
        }
    }

    /// <summary>Lays animation tracks over the animators' poses at the current time.</summary>
    internal void ApplyAnimation()
    {
        for (var i = 0; i < players.Length; i++)
        {
            try
            {
                players[i].ApplyAnimation(time, Duration);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{players[i].Track} on {Describe()}");
            }
        }
    }

    private void RunTracks(double from, double to, bool includeFrom)
    {
        var running = players;
        for (var i = 0; i < running.Length; i++)
        {
            try
            {
                running[i].Evaluate(this, from, to, includeFrom);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{running[i].Track} on {Describe()}");
            }

            // A callback may have stopped or restarted the play, which replaces the array; the
            // remaining old players must then not run.
            if (!ReferenceEquals(running, players))
            {
                return;
            }
        }
    }

    private void CreatePlayers()
    {
        var created = new List<TrackPlayer>(asset!.Tracks.Count);
        foreach (var track in asset.Tracks)
        {
            if (!track.Muted)
            {
                created.Add(track.CreatePlayer(this, bindings.GetValueOrDefault(track)));
            }
        }

        players = created.ToArray();
        // Fixed here, as are the muted tracks left out above, so changing either on the asset
        // shows only in the next play.
        playDuration = asset.Duration;
        time = 0;
    }
}
