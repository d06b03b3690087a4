/*
 * Exercises five small effect components on a CrowdStage, a fresh one for each test. Each test
 * builds nodes under the stage root, adds the component under test, then drives time only through
 * Step, so results depend on how many frames run and on their length. Assertions read the node's
 * position or the component's value afterwards, and often demand exact equality to prove that the
 * motion ends by snapping or clamping rather than by drawing near.
 */
using Zorvex.Tests.Game.Stages.Crowds;

namespace Zorvex.Tests.Game.Stages.Effects;

public sealed class PresentationUtilityTests
{
    [Fact]
    public void ATossedObjectRisesFallsAndLandsExactlyOnTheFloorOnce()
    {
        using var stage = new CrowdStage();
        var node = stage.Root.AddChild("Prop");
        node.Position = new Vector3(0f, 1f, 0f);
        var landed = 0;
        var peak = 0f;
        node.Add(new SpawnObject { onLanded = () => landed++ });

        for (var frame = 0; frame < 300; frame++)
        {
            stage.Step();
            peak = MathF.Max(peak, node.Position.Y);
        }

        // The prop starts at height 1, so a peak above 1.16 proves an upward toss and not a plain
        // drop.
        Assert.True(peak > 1.16f, "it rises first");
        // Exact zero needs a snap to the floor on landing; plain integration would stop slightly
        // above or below it.
        Assert.Equal(0f, node.Position.Y);
        Assert.Equal(1, landed);
        Assert.Null(node.GetComponent<SpawnObject>());
    }

    [Fact]
    public void APatrolShuttlesBetweenTwoNodesForEver()
    {
        using var stage = new CrowdStage();
        var a = stage.Root.AddChild("A");
        var b = stage.Root.AddChild("B");
        b.Position = new Vector3(10f, 0f, 0f);
        var walker = stage.Root.AddChild("Walker").Add(new NodeRoundAnimation
        {
            targetNodes = new[] { a, b },
            velocity = 5f,
            lerpSpeed = 4f,
            reachRange = 0.5f,
        });
        var turns = 0;
        // Starting at -1, which is no valid index, makes the first target count as a turn too.
        var last = -1;

        for (var frame = 0; frame < 60 * 20; frame++)
        {
            stage.Step();
            if (walker.TargetIndex != last)
            {
                turns++;
                last = walker.TargetIndex;
            }

            Assert.InRange(walker.Node.Position.X, -1f, 11f);
        }

        // Ten units at speed 5 take about 2 s a leg, so 20 s hold roughly ten legs; eight leaves
        // room for the smoothed turning.
        Assert.True(turns >= 8, $"{turns} turns in 20 s");
    }

    /// <summary>
    /// The limit is 1: a target 3 away is pulled in to 1, while one at 0.5 is already inside and
    /// must not be pushed out.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void AConstrainedTargetIsPulledInToTheLimitAlongItsLine(float away, float after)
    {
        using var stage = new CrowdStage();
        var anchor = stage.Root.AddChild("Anchor");
        anchor.Position = new Vector3(1f, 2f, 3f);
        var target = stage.Root.AddChild("Target");
        var direction = Vector3.Normalize(new Vector3(1f, 1f, -1f));
        target.Position = anchor.Position + (direction * away);
        anchor.Add(new TransformDistanceConstraint()).SetConstraintTarget(target, 1f);

        stage.Step();

        Assert.Equal(after, Vector3.Distance(anchor.Position, target.Position), 4);
        Assert.Equal(direction.X, Vector3.Normalize(target.Position - anchor.Position).X, 4);
    }

    [Fact]
    public void AMaterialNumberRunsFromStartToEndAndStays()
    {
        using var stage = new CrowdStage();
        var node = stage.Root.AddChild("Glow");
        var renderer = node.Add(new MeshRenderer { Mesh = Primitives.Quad(), Material = new Material("Unlit", "glow") });
        var lerp = node.Add(new MaterialFloatPropertyLerp
        {
            propertyName = "_Glow",
            targetRenderer = renderer,
            startValue = 0f,
            endValue = 1f,
            duration = 2f,
            beginOnAwake = true,
        });
        // A step of zero length lets the component wake and begin without using up any of its
        // duration.
        stage.Step(dt: 0);

        // Fifty steps of 0.02 s make 1 s of the 2 s run, hence 0.5. The next hundred overshoot the
        // end, so exactly 1 shows the value is clamped.
        stage.Step(50, dt: 0.02);
        Assert.Equal(0.5f, lerp.Value, 3);
        stage.Step(100, dt: 0.02);
        Assert.Equal(1f, lerp.Value);
    }

    [Fact]
    public void AnOffsetEasesHomeATenthAStepThenSnaps()
    {
        using var stage = new CrowdStage();
        var node = stage.Root.AddChild("Prop");
        node.LocalPosition = new Vector3(1f, 0f, 0f);
        node.Add(new LocalPositionLerpZero { speed = 5f });
        var offsets = new List<float>();

        for (var step = 0; step < 40; step++)
        {
            stage.Step(dt: stage.World.Time.FixedDeltaTime);
            offsets.Add(node.LocalPosition.X);
        }

        Assert.Equal(0.9f, offsets[0], 4);
        Assert.Equal(0.81f, offsets[1], 4);
        // Shrinking by a tenth leaves about 0.015 after 40 steps (0.9 to the 40th), so an exact
        // zero can only come from the snap.
        Assert.Contains(0f, offsets);
        var snap = offsets.IndexOf(0f);
        Assert.InRange(offsets[snap - 1], 0f, 0.1f);
    }
}
