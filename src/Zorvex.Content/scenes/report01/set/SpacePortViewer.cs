/*
 * Update counts down frame time and calls Beat, which turns a running beat count into part, turn
 * and beat signals on the shared SignalBus and picks the caller's next motion. Start loads the
 * background only if it is absent, then Listen subscribes the set's light show to that same bus,
 * so the lights follow these signals. Steer is separate from the beat: number keys move the rig,
 * arrows turn the eye beneath it, and ToggleChannels edits the eye's shader keywords.
 */
namespace Zorvex.Content;

/// <summary>
/// Runs the space port's viewer: loads the set, keeps a steady beat going for its lights, steps between the
/// stand points on 1 to 3 and turns the view with the arrows.
/// </summary>
public sealed class SpacePortViewer : Component
{
    /// <summary>Beats a minute of the first stage's music, and measures between pretend part changes.</summary>
    private const float Tempo = 144f;
    private const int MeasuresPerPart = 8;
    private const float TurnDegreesPerSecond = 60f;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private Input? input = null;

    /// <summary>The calls the caller strikes in turn, one a measure.</summary>
    private static readonly string[] ChannelKeywords =
    {
        "ENABLE_RED_CHANNEL", "ENABLE_GREEN_CHANNEL", "ENABLE_BLUE_CHANNEL",
    };

    /// <summary>
    /// Indexed by measure modulo the length, so with eight entries the sequence restarts every
    /// eight measures.
    /// </summary>
    private static readonly string[] Calls = { "up", "left", "right", "choo", "down", "left-choo", "right-choo", "up" };

    public required Node rig;
    public required Node eye;
    public required ClipPlayer caller;
    public required ClipPlayer host;
    public ShaderControl.Effect? channels;

    /// <summary>
    /// These signal objects are reused for each firing, so a handler that keeps a reference sees
    /// later values; part.PartId also holds the current part between beats.
    /// </summary>
    private readonly MainMusicSignals.BeatCome beat = new();
    private readonly MainMusicSignals.MusicPartChanged part = new();
    private readonly DanceTurnSignalController.OpponentTurnCame opponentTurn = new();
    private readonly DanceTurnSignalController.MyTurnCame myTurn = new();
    private float untilBeat;
    private int beats;
    private float yaw;
    private float pitch;

    protected override void Start()
    {
        var world = World;
        if (world.Scenes.Get(SceneAlias.BG_01) is null)
        {
            world.Scenes.Load(SceneAlias.BG_01);
        }

        DoRenderSettings.SetRender(world, SceneLooks.All[0]);
        host.Play("groove-bounce");

        StartRoutine(Listen());
    }

    protected override void Update()
    {
        untilBeat -= Time.DeltaTime;
        if (untilBeat <= 0f)
        {
            // Adding 60 / 144, about 0.417 s, instead of resetting carries the overshoot forward
            // and keeps the tempo from drifting. At most one beat fires per frame, so a long frame
            // is caught up over the next ones.
            untilBeat += 60f / Tempo;
            Beat();
        }

        Steer();
    }

    private IEnumerator<Wait> Listen()
    {
        yield return Wait.Frame;
        var lights = World.Scenes.Get(SceneAlias.BG_01)?.FindComponent<SetLightShow>();
        lights?.Listen(signals);
    }

    private void Beat()
    {
        var inMeasure = beats % 4;
        var measure = beats / 4;
        // At beat 32 the measure is 8, so PartId becomes 1 before the beat signal is built; that
        // beat then reports part 1, measure 0.
        if (inMeasure == 0 && measure > 0 && measure % MeasuresPerPart == 0)
        {
            part.PartId = measure / MeasuresPerPart;
            signals.Fire(part);
        }

        if (inMeasure == 0)
        {
            caller.Play(Calls[measure % Calls.Length]);
            Turn(measure);
        }

        beat.Beat = new MainMusicSignals.BeatComeArg { measure = measure % MeasuresPerPart, beatInMeasure = inMeasure, id = part.PartId };
        signals.Fire(beat);
        beats++;
    }

    /// <summary>A turn is four measures: the caller's two, then the player's two.</summary>
    private void Turn(int measure)
    {
        // Measures 0, 4, 8 hand the turn to the caller and 2, 6, 10 to the player; odd measures
        // fire nothing.
        if (measure % 4 == 0)
        {
            signals.Fire(opponentTurn);
        }
        else if (measure % 4 == 2)
        {
            signals.Fire(myTurn);
        }
    }

    private void Steer()
    {
        if (input is null)
        {
            return;
        }

        var keys = input.Keyboard;
        var points = World.Scenes.Get(SceneAlias.BG_01)?.Find(SpacePortKeys.Root);
        var chosen = keys.WentDown(Key.Digit1) ? 0 : keys.WentDown(Key.Digit2) ? 1 : keys.WentDown(Key.Digit3) ? 2 : -1;
        if (chosen >= 0 && points?.Find(SpacePortKeys.StandPoints[chosen]) is { } point)
        {
            // Only the rig moves, so the eye keeps its yaw and pitch relative to the new stand
            // point.
            rig.SetWorldPose(point.Position, point.Rotation);
        }

        ToggleChannels(keys);
        // Unscaled time keeps the look speed independent of the time scale, unlike the beat.
        var step = TurnDegreesPerSecond * Time.UnscaledDeltaTime;
        yaw += (keys.IsHeld(Key.Right) ? step : 0f) - (keys.IsHeld(Key.Left) ? step : 0f);
        pitch = Math.Clamp(pitch + (keys.IsHeld(Key.Down) ? step : 0f) - (keys.IsHeld(Key.Up) ? step : 0f), -60f, 60f);
        eye.LocalEulerAngles = new Vector3(pitch, yaw, 0f);
    }

    private void ToggleChannels(Keyboard keys)
    {
        if (channels is null)
        {
            return;
        }

        var which = keys.WentDown(Key.R) ? ChannelKeywords[0] : keys.WentDown(Key.G) ? ChannelKeywords[1]
            : keys.WentDown(Key.B) ? ChannelKeywords[2] : null;
        if (which is not null)
        {
            // A pressed key removes its keyword if present and otherwise appends it, assigning a
            // new array each time.
            channels.keywords = channels.keywords.Contains(which)
                ? channels.keywords.Where(keyword => keyword != which).ToArray()
                : channels.keywords.Append(which).ToArray();
        }
    }
}
