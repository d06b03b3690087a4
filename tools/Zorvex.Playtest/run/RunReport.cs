using System.Text.Json;

namespace Zorvex.Playtest;

/// <summary>What a walk came to; written as the tool's last line, one JSON object.</summary>
public sealed record RunReport
{
    public required string Road { get; init; }

    public required RoadOutcome Outcome { get; init; }

    /// <summary>Scene names in the order they loaded.</summary>
    public required IReadOnlyList<string> Scenes { get; init; }

    /// <summary>The rating shown in tenths; null on a road with no stage.</summary>
    public int? RatingX10 { get; init; }

    public int? MaxRatingX10 { get; init; }

    /// <summary>Errors the engine logged during the walk.</summary>
    public required int Errors { get; init; }

    /// <summary>Warnings the engine logged during the walk.</summary>
    public int Warnings { get; init; }

    /// <summary>Whether the road counts a warning as a failure.</summary>
    public bool WarningsFail { get; init; }

    public required double GameSeconds { get; init; }

    public required double WallSeconds { get; init; }

    /// <summary>The 99th percentile of one frame's work, in milliseconds, over the measured frames.</summary>
    public required double FrameMsP99 { get; init; }

    /// <summary>Managed bytes allocated per measured frame, on average.</summary>
    public required long BytesPerFrame { get; init; }

    /// <summary>Full collections during the measured frames; not part of the printed report.</summary>
    public int FullCollections { get; init; }

    /// <summary>
    /// When every stage frame was drawn: the median frame (update and drawing) in milliseconds, and the most draw
    /// calls and triangles a frame took; not part of the printed report.
    /// </summary>
    public double DrawnFrameMsMedian { get; init; }

    public int MaxDrawCalls { get; init; }

    public int MaxTriangles { get; init; }

    /// <summary>A hash of every event the player sent, frame by frame; equal runs send equal events.</summary>
    public ulong InputTrace { get; init; }

    /// <summary>Passes when the goal came (or the game ended the play) and nothing went wrong.</summary>
    public bool Passed => Outcome != RoadOutcome.Stuck && Errors == 0 && (!WarningsFail || Warnings == 0);

    public static string OutcomeName(RoadOutcome outcome) => outcome switch
    {
        RoadOutcome.Finished => "finished",
        RoadOutcome.GameOver => "game-over",
        _ => "stuck",
    };

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("road", Road);
            json.WriteString("outcome", OutcomeName(Outcome));
            json.WriteStartArray("scenes");
            foreach (var scene in Scenes)
            {
                json.WriteStringValue(scene);
            }

            json.WriteEndArray();
            WriteOptional(json, "ratingX10", RatingX10);
            WriteOptional(json, "maxRatingX10", MaxRatingX10);
            json.WriteNumber("errors", Errors);
            json.WriteNumber("warnings", Warnings);
            json.WriteNumber("gameSeconds", Math.Round(GameSeconds, 3));
            json.WriteNumber("wallSeconds", Math.Round(WallSeconds, 3));
            json.WriteNumber("frameMsP99", Math.Round(FrameMsP99, 3));
            json.WriteNumber("bytesPerFrame", BytesPerFrame);
            json.WriteString("inputTrace", InputTrace.ToString("x16", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteOptional(Utf8JsonWriter json, string name, int? value)
    {
        if (value is { } number)
        {
            json.WriteNumber(name, number);
        }
        else
        {
            json.WriteNull(name);
        }
    }
}
