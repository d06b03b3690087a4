using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Rhythm;

/// <summary>
/// A player that reads the choreography and the heard music time, as a person does by eye and ear, and acts only
/// through key events: it presses each answer's key on the heard beat, shifted by an offset.
/// </summary>
public sealed class KeyPlayer : Component
{
    /// <summary>Seconds a key is held.</summary>
    private const double HoldSeconds = 0.08;

    private readonly List<(double At, Key Key, bool Down)> script = new();
    private int next;

    public required IBgmPlayer music;
    public required Input input;

    public static Key KeyFor(Instruction instruction) => instruction switch
    {
        Instruction.UP => Key.Up,
        Instruction.DOWN => Key.Down,
        Instruction.LEFT => Key.Left,
        Instruction.RIGHT => Key.Right,
        Instruction.CHOO => Key.Space,
        _ => throw new ArgumentOutOfRangeException(nameof(instruction), instruction, "no key reaches it"),
    };

    /// <summary>
    /// Presses every answer of the seat's choreography, <paramref name="offsetSeconds"/> off the beat.
    /// </summary>
    public void PlayAll(Music stageMusic, InstructionSettings settings, double offsetSeconds)
    {
        foreach (var data in settings.playerData[0].instructionData)
        {
            var part = stageMusic.GetPartDataById(data.partId)!;
            foreach (var chapter in data.chapterData)
            {
                foreach (var set in chapter.poseSet)
                {
                    foreach (var timing in set.poseTimings)
                    {
                        var at = part.startSec + HeardAnswer(part.audio, set, timing) + offsetSeconds;
                        Press(at, KeyFor(timing.instruction));
                    }
                }
            }
        }
    }

    public void Press(double at, Key key, double hold = HoldSeconds)
    {
        script.Add((at, key, true));
        script.Add((at + hold, key, false));
        script.Sort((a, b) => a.At.CompareTo(b.At));
    }

    protected override void Update()
    {
        while (next < script.Count && music.IsPlaying && music.TimeSec >= script[next].At)
        {
            input.Queue.Key(script[next].Key, script[next].Down);
            next++;
        }
    }

    private static double HeardAnswer(MusicAudio audio, InstructionData.PoseSet set, InstructionData.PoseTiming timing)
    {
        var measure = audio.measures[timing.measure + set.measureCount];
        var beatSeconds = (measure.endSec - measure.startSec) / measure.beatCount;
        var beat = timing.beat + (set.measureCount == 0 ? 2 : 0) + (timing.halfBeat ? 0.5 : 0);
        return measure.startSec + (beat * beatSeconds);
    }
}
