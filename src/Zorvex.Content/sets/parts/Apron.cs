namespace Zorvex.Content;

/// <summary>
/// The port's ground below the deck: a wide teal apron with guide lines that run out towards the skyline, and
/// rows of taxi lights that chase along them in time with the music.
/// </summary>
public static class Apron
{
    private const float LineWidth = 0.5f;
    private const float TaxiLightEvery = 6f;

    /// <summary>Metres: the taxi lights start in front of the deck; behind it nobody would see them.</summary>
    private const float LightsFrom = 10f;

    /// <summary>
    /// Ground at height <paramref name="level"/>, from <paramref name="near"/> out to <paramref name="far"/> metres, drawn
    /// without a rim like the deck: seen at a glancing angle the whole plain would be rim.
    /// </summary>
    public static void AddApron(StageSet set, float level, float near, float far, float halfWidth)
    {
        var length = far - near;
        set.Box(new Vector3(0f, level - 0.5f, (near + far) * 0.5f), new Vector3(2f * halfWidth, 1f, length),
            SetPalette.DeepTeal, SetZone.Near);
        foreach (var x in new[] { -7f, 7f })
        {
            set.GlowBox(new Vector3(x, level + 0.01f, (near + far) * 0.5f), new Vector3(LineWidth, 0.02f, length),
                SetPalette.Teal * 0.6f);
        }

        var cue = 0;
        for (var z = MathF.Max(near, LightsFrom) + 4f; z < far; z += TaxiLightEvery)
        {
            var chase = Chase(cue++);
            foreach (var x in new[] { -9f, 9f })
            {
                set.LampBox(chase, new Vector3(x, level + 0.15f, z), new Vector3(0.35f, 0.3f, 0.35f), SetPalette.Amber,
                    haloSize: 2.2f);
            }
        }
    }

    /// <summary>The four chase cues in turn, so neighbouring lights flash on neighbouring beats.</summary>
    public static LampCue Chase(int index) => (index % 4) switch
    {
        0 => LampCue.Chase1,
        1 => LampCue.Chase2,
        2 => LampCue.Chase3,
        _ => LampCue.Chase4,
    };
}
