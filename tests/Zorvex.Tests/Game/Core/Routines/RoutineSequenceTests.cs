/*
 * Checks when a RoutineSequence starts, holds, stops and completes its entries. Each test plays
 * routines that log their name and frame number to a shared list, then compares that log with the
 * expected frames. Inserted entries run side by side from their own offsets, and appended ones run
 * one after another once the inserted ones are over.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class RoutineSequenceTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly List<string> events = new();

    public void Dispose() => headless.Dispose();

    /// <summary>
    /// As an iterator it logs nothing until it is first advanced, so the start entry marks the
    /// frame in which the sequence really ran it. With zero frames, start and end are logged in one
    /// go.
    /// </summary>
    private IEnumerator<Wait> Timed(string name, int frames)
    {
        events.Add(name + " start @" + headless.World.Time.FrameCount);
        for (var i = 0; i < frames; i++)
        {
            yield return Wait.Frame;
        }

        events.Add(name + " end @" + headless.World.Time.FrameCount);
    }

    [Fact]
    public void InsertedRoutinesRunTogetherFromTheirOffsetsAndAppendedOnesWaitForTheSlowest()
    {
        // Play advances the routine at offset 0 at once, so frame0 is also its start frame. The
        // offset 0.375 takes three frames to pass, which puts b at frame0 + 3. The slowest, a,
        // ends at frame0 + 5, and c starts one frame later; the callback shares the frame in which
        // c ends.
        var frame0 = headless.World.Time.FrameCount;
        new RoutineSequence(headless.Host)
            .Insert(0, Timed("a", 5))
            .Insert(0.375f, Timed("b", 1))
            .Append(Timed("c", 1))
            .AppendCallback(() => events.Add("callback @" + headless.World.Time.FrameCount))
            .OnCompleted(() => events.Add("done"))
            .Play();
        headless.Step(12);

        Assert.Equal(new[]
        {
            $"a start @{frame0}", $"b start @{frame0 + 3}", $"b end @{frame0 + 4}", $"a end @{frame0 + 5}",
            $"c start @{frame0 + 6}", $"c end @{frame0 + 7}", $"callback @{frame0 + 7}", "done",
        }, events);
    }

    [Fact]
    public void WithoutInsertedEntriesTheFirstAppendedRoutineStartsInThePlayFrame()
    {
        new RoutineSequence(headless.Host).Append(Timed("a", 1)).Play();
        Assert.Equal(new[] { $"a start @{headless.World.Time.FrameCount}" }, events);
    }

    [Fact]
    public void OffsetsAndIntervalsAreScaledTimeAndHoldWhileTimeIsFrozen()
    {
        headless.World.Time.TimeScale = 0;
        new RoutineSequence(headless.Host).Insert(0.5f, Timed("a", 0)).AppendInterval(0.1f)
            .AppendCallback(() => events.Add("after")).Play();
        // Frozen time passes neither the 0.5 offset nor the interval, however many frames go by.
        headless.Step(20);
        Assert.Empty(events);
        headless.World.Time.TimeScale = 1;
        // Ten frames cover the 0.5 and 0.1 seconds, and the two entries for a are its start and
        // its end.
        headless.Step(10);
        Assert.Equal(2, events.Count(e => e.StartsWith("a ", StringComparison.Ordinal)));
        Assert.Contains("after", events);
    }

    [Fact]
    public void StopEndsTheRunningRoutineAndNestedSequencesWithoutCompleting()
    {
        var nested = new RoutineSequence(headless.Host).Insert(0, Timed("nested", 10));
        var sequence = new RoutineSequence(headless.Host)
            .Append(Timed("a", 10))
            .Insert(0, nested)
            .OnCompleted(() => events.Add("done"));
        sequence.Play();
        headless.Step(2);
        sequence.Stop();
        // The nested routine needs ten frames, so twenty more would bring its end into the log if
        // Stop had left it running.
        headless.Step(20);

        Assert.DoesNotContain(events, e => e.Contains("end", StringComparison.Ordinal) || e == "done");
    }
}
