/*
 * Flies a single ChooBeam in a bare World and checks its position, heading and state after a
 * chosen amount of time. Each test takes a beam from NewBeam, launches it with Fire and then moves
 * time on only through world.Step, so the test decides the length of every frame. The last two
 * arguments of Fire that matter here are the flight time and, at the very end, the share of the
 * flight during which the beam steers, where -1 selects the beam's own default.
 */
namespace Zorvex.Tests.Game.Battle;

public sealed class ChooBeamTests : IDisposable
{
    private readonly World world = new();

    /// <summary>
    /// The field initialiser has already made the world when this body runs. Clearing the static
    /// services and the log here keeps one test's leftovers out of the next, as xUnit builds a new
    /// instance per case.
    /// </summary>
    public ChooBeamTests()
    {
        StaticServices.ResetAll();
        Log.Reset();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(60, 90f, 3f)]
    [InlineData(30, 90f, 3f)]
    [InlineData(144, 120f, 6f)]
    public void ABeamLaunchedOffCourseArrivesWhenItsLifetimeEnds(int fps, float offDegrees, float distance)
    {
        var beam = NewBeam();
        var target = new Vector3(0f, 1f, distance);
        var launch = Maths.FromEuler(0f, offDegrees, 0f);
        beam.Fire(false, new Vector3(0f, 1f, 0f), launch, target, 0.4f, 0.05f, -1f);
        var frames = 0;
        // The loop has no frame limit: it relies on the beam leaving Moving by itself when its
        // lifetime is over.
        while (beam.CurrentState == ChooBeam.State.Moving)
        {
            world.Step(1.0 / fps);
            frames++;
        }

        // Arrival is seen only at a frame's end, so up to one extra frame is allowed. At 144 fps,
        // 0.4 s is 57.6 frames, so 58 frames or about 0.403 s pass.
        Assert.InRange(frames * (1f / fps), 0.4f - 1e-3f, 0.4f + (1f / fps) + 1e-3f);
        Assert.True(Vector3.Distance(beam.Node.Position, target) < 0.05f,
            $"landed at {beam.Node.Position}, {Vector3.Distance(beam.Node.Position, target):F3} m off");
    }

    [Fact]
    public void ALongLastFrameLandsTheBeamOnItsTargetInsteadOfFlyingPast()
    {
        var beam = NewBeam();
        var target = new Vector3(0f, 0f, 10f);
        beam.Fire(true, Vector3.Zero, Quaternion.Identity, target, 0.5f, 0f, -1f);
        // The frames add up to 0.49 s of a 0.5 s flight. The last begins with 0.2 s left and uses
        // 0.19 s of it, and the beam must already be within a millimetre of its target.
        foreach (var frame in new[] { 0.1, 0.1, 0.1, 0.19 })
        {
            world.Step(frame);
        }

        Assert.True(Vector3.Distance(beam.Node.Position, target) < 1e-3f, $"ended at {beam.Node.Position}");
    }

    [Fact]
    public void ATargetWithinAMetreIsNotTurnedTowards()
    {
        var beam = NewBeam();
        var launch = Maths.FromEuler(0f, 90f, 0f);
        // The launch points along X while the target lies 0.8 m along Z, so any steering would
        // show as a change of rotation.
        beam.Fire(true, Vector3.Zero, launch, new Vector3(0f, 0f, 0.8f), 0.4f, 0f, -1f);
        world.Step(0.1);
        Assert.True(Maths.Angle(launch, beam.Node.Rotation) < 0.01f);
        Assert.True(beam.Node.Position.X > 0.1f, "it flies its launch direction");
    }

    [Fact]
    public void SteeringEndsAtTheShotsOwnRateOrTheBeamsDefault()
    {
        var defaultEnd = HeadingErrorAt(0.5f, -1f);
        var lateEnd = HeadingErrorAt(0.5f, 0.8f);
        // Both flights start 80 degrees off and are measured half way. By then the default
        // steering must be finished, while steering spread to 0.8 must still have some angle left
        // to turn.
        Assert.True(defaultEnd < 1f, $"past 35 % of the flight the beam points at its target ({defaultEnd:F1} off)");
        Assert.True(lateEnd > 5f, $"steering to 80 % still turns at half way ({lateEnd:F1} off)");
    }

    [Fact]
    public void ABusyBeamIgnoresFireAndStaysBusyWhileItsTrailLives()
    {
        var beam = NewBeam(withSparks: true);
        beam.Fire(false, Vector3.Zero, Quaternion.Identity, new Vector3(0f, 0f, 4f), 0.2f, 0f, -1f);
        world.Step(1.0 / 60);
        var before = beam.Node.Position;
        // This shot starts at X = 5, so accepting it would move the node and fail the next check.
        beam.Fire(false, new Vector3(5f, 0f, 0f), Quaternion.Identity, Vector3.Zero, 1f, 0f, -1f);
        Assert.Equal(before, beam.Node.Position);
        // Sixteen frames in all are about 0.27 s, past the 0.2 s flight but within the 0.5 s life
        // of the sparks. The two seconds that follow outlast them.
        for (var i = 0; i < 15; i++)
        {
            world.Step(1.0 / 60);
        }

        Assert.Equal(ChooBeam.State.AfterHit, beam.CurrentState);
        Assert.True(beam.IsUsed);
        for (var i = 0; i < 120; i++)
        {
            world.Step(1.0 / 60);
        }

        Assert.Equal(ChooBeam.State.Wait, beam.CurrentState);
    }

    /// <summary>Degrees between the beam's heading and its target after a share of a one-second flight.</summary>
    private float HeadingErrorAt(float at, float rotateEnd)
    {
        var beam = NewBeam();
        var target = new Vector3(0f, 0f, 6f);
        beam.Fire(true, Vector3.Zero, Maths.FromEuler(0f, 80f, 0f), target, 1f, 0f, rotateEnd);
        for (var t = 0f; t < at; t += 1f / 100)
        {
            world.Step(1.0 / 100);
        }

        return Maths.Angle(beam.Node.Forward, target - beam.Node.Position);
    }

    private ChooBeam NewBeam(bool withSparks = false)
    {
        var node = world.CreateNode("Beam");
        // The beam gets its sparks before it is added to the node, so they are already among its
        // children when it arrives.
        if (withSparks)
        {
            node.AddChild("Sparks").Add(new ParticleSystem
            {
                RateOverTime = 60f,
                StartLifetime = 0.5f,
                Loop = true,
            });
        }

        return node.Add(new ChooBeam());
    }
}
