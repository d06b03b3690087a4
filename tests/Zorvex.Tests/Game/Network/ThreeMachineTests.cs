/*
 * Plays a whole session with real processes and judges it only by the lines they print. Each test
 * starts its machines on a free UDP port, waits for a report, then takes a mark, disturbs the
 * session and waits for a report after that mark. The order matters, because many reports look the
 * same before and after an event. The using declarations end the processes even when an assertion
 * fails.
 */
using Zorvex.Tests.Engine.Networking;

namespace Zorvex.Tests.Game.Network;

/// <summary>A server and seats as separate processes on loopback, as the show runs them.</summary>
public sealed class ThreeMachineTests
{
    /// <summary>Seconds a machine lives at most; the tests end them sooner.</summary>
    private const int Lifetime = 60;

    /// <summary>
    /// The space after the score closes the number: score=10 must not match a line with score=100.
    /// </summary>
    private static bool Partner(string line, int id, int score) =>
        line.StartsWith($"partner id={id} flag=1048576 score={score} ", StringComparison.Ordinal);

    /// <summary>Waits until a partner's head has been reported at several places: that avatar moves.</summary>
    private static bool SeesMove(ProbeProcess seat, int partnerId)
    {
        // Holds the text from behind "head=" to the line's end, so a repeated pose counts once.
        // The set outlives the single polls, and three different entries end the wait.
        var heads = new HashSet<string>();
        return seat.WaitFor(line =>
        {
            if (line.StartsWith($"partner id={partnerId} ", StringComparison.Ordinal))
            {
                heads.Add(line[(line.IndexOf("head=", StringComparison.Ordinal) + 5)..]);
            }

            return heads.Count >= 3;
        });
    }

    [Fact]
    public void TwoSeatsShareFlagsScoresAndPosesAndOutliveEachOtherAndTheServer()
    {
        var port = LoopbackRig.FreeUdpPort();
        using var server = ProbeProcess.Server(port, Lifetime);
        using var first = ProbeProcess.Seat(0, port, Lifetime);
        // The second seat starts only after this one is connected, which makes it a true late
        // joiner.
        Assert.True(first.WaitFor(line => line.StartsWith("seat 0 connected=True", StringComparison.Ordinal)),
            first.Transcript());

        using var late = ProbeProcess.Seat(1, port, Lifetime);
        Assert.True(late.WaitFor(line => Partner(line, 0, 10)), late.Transcript());
        Assert.True(first.WaitFor(line => Partner(line, 1, 20)), first.Transcript());
        Assert.True(late.WaitFor(line => line.Contains("partners=1 barrier=True", StringComparison.Ordinal)));
        Assert.True(SeesMove(first, 1), first.Transcript());
        Assert.True(SeesMove(late, 0), late.Transcript());

        // Taken before the kill: "partners=0" could also have been printed before the second seat
        // joined, and such a line must not count.
        var beforeLeave = first.Mark;
        late.Kill();
        Assert.True(first.WaitFor(line => line == "seat 0 connected=True partners=0 barrier=True", from: beforeLeave),
            first.Transcript());
        Assert.True(server.WaitFor(line => line == "server connections=1", from: server.Mark));

        var beforeLoss = first.Mark;
        server.Kill();
        Assert.True(first.WaitFor(line => line == "disconnected", from: beforeLoss), first.Transcript());
        // A fresh mark behind the "disconnected" line, so the seat must report its offline state
        // after noticing the loss.
        var afterLoss = first.Mark;
        Assert.True(first.WaitFor(line => line.StartsWith("seat 0 connected=False", StringComparison.Ordinal),
            from: afterLoss), first.Transcript());
        // Losing the server must not end the seat's process.
        Assert.False(first.HasExited);
    }

    [Fact]
    public void WithNoServerASeatGivesUpAtItsTimeOutAndPlaysAlone()
    {
        using var alone = ProbeProcess.Seat(0, LoopbackRig.FreeUdpPort(), Lifetime);
        Assert.True(alone.WaitFor(line => line == "timeout"), alone.Transcript());
        var after = alone.Mark;
        Assert.True(alone.WaitFor(line => line == "seat 0 connected=False partners=0 barrier=True", from: after),
            alone.Transcript());
        Assert.False(alone.HasExited);
    }
}
