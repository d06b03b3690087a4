/*
 * Checks the spring simulation by its visible results: where the tip of a strand comes to rest,
 * how far it lags, and what it may not pass through. Strand builds a world with a straight strand
 * along +x, and Run steps that world at a fixed frame rate. Assertions use tolerances where the
 * chain has been moving, and exact equality where it must not have moved at all.
 */
namespace Zorvex.Tests.Engine.Springs;

public sealed class SpringChainTests
{
    private const float BoneLength = 0.2f;

    /// <summary>A root with three bones and a tip, laid out along +x.</summary>
    private static (World World, SpringChain Chain, Node Tip) Strand(Action<SpringChain>? configure = null)
    {
        var world = new World();
        var root = world.CreateNode("Strand");
        var node = root;
        // Joint0 sits on the root and the next three are 0.2 apart, so the tip, Joint3, starts at
        // x = 0.6.
        for (var i = 0; i < 4; i++)
        {
            node = node.AddChild("Joint" + i);
            node.LocalPosition = i == 0 ? Vector3.Zero : new Vector3(BoneLength, 0f, 0f);
        }

        var chain = new SpringChain { Root = root.Children[0] };
        // Settings are applied before the chain joins the node, so it never runs with other
        // values.
        configure?.Invoke(chain);
        root.Add(chain);
        return (world, chain, node);
    }

    private static void Run(World world, double seconds, double fps)
    {
        // Rounds to whole frames: 0.4 s at 144 fps is 57.6, so 58 frames run. Rounding also keeps
        // a product just under a whole number from losing a frame.
        var frames = (int)Math.Round(seconds * fps);
        for (var i = 0; i < frames; i++)
        {
            world.Step(1.0 / fps);
        }
    }

    [Fact]
    public void WithoutStiffnessTheChainSettlesHangingStraightDown()
    {
        var (world, chain, tip) = Strand(c =>
        {
            c.Stiffness = 0f;
            c.Drag = 6f;
        });

        Run(world, 5.0, 60);

        Assert.Equal(3, chain.BoneCount);
        // Fully settled, the three bones hang in line below the root, with the tip at (0, -0.6) to
        // two decimals.
        Assert.Equal(0f, tip.Position.X, 2);
        Assert.Equal(-3f * BoneLength, tip.Position.Y, 2);
        world.Dispose();
    }

    [Fact]
    public void StiffnessHoldsTheChainPartWayAndTheBonesKeepTheirLengths()
    {
        var (world, _, tip) = Strand(c => c.Stiffness = 200f);

        Run(world, 4.0, 60);

        // The tip must sag a little yet stay above the straight-down -0.6, and keep more than half
        // of its 0.6 reach along x.
        Assert.InRange(tip.Position.Y, -0.5f, -0.01f);
        Assert.True(tip.Position.X > 0.3f, $"tip sagged to {tip.Position}");
        var joints = new[] { tip.Parent!.Parent!.Parent!, tip.Parent!.Parent!, tip.Parent!, tip };
        for (var i = 1; i < joints.Length; i++)
        {
            Assert.Equal(BoneLength, Vector3.Distance(joints[i - 1].Position, joints[i].Position), 4);
        }

        world.Dispose();
    }

    [Theory]
    [InlineData(30.0)]
    [InlineData(144.0)]
    public void SwingAndRestAgreeAcrossFrameRates(double fps)
    {
        var (reference, _, referenceTip) = Strand();
        var (world, _, tip) = Strand();

        // The looser 2 cm limit covers a moving strand and the uneven run lengths: at 144 fps this
        // part lasts 58 frames, about 0.403 s. The second part rounds down to 518, so both add up
        // to 576 frames, exactly 4 s.
        Run(reference, 0.4, 60);
        Run(world, 0.4, fps);
        Assert.True(Vector3.Distance(referenceTip.Position, tip.Position) < 0.02f,
            $"mid-swing at {fps} fps: {tip.Position} against {referenceTip.Position}");

        Run(reference, 3.6, 60);
        Run(world, 3.6, fps);
        Assert.True(Vector3.Distance(referenceTip.Position, tip.Position) < 0.002f,
            $"at rest at {fps} fps: {tip.Position} against {referenceTip.Position}");
        reference.Dispose();
        world.Dispose();
    }

    [Fact]
    public void CollidersKeepTheTipsOutside()
    {
        var (world, chain, tip) = Strand(c =>
        {
            c.Stiffness = 0f;
            c.HitRadius = 0.02f;
        });
        var ball = world.CreateNode("Head");
        // The centre is about 0.49 from the strand's root, within its 0.6 length, and lies between
        // the starting pose and straight down, so the falling strand meets it.
        ball.Position = new Vector3(0.2f, -0.45f, 0f);
        chain.Colliders.Add(ball.Add(new SpringCollider { Radius = 0.15f }));

        Run(world, 4.0, 60);

        for (var i = 0; i < chain.BoneCount; i++)
        {
            // Ball radius 0.15 plus hit radius 0.02 gives 0.17; the last 0.0001 is left for
            // rounding.
            Assert.True(Vector3.Distance(ball.Position, chain.TipOf(i)) >= 0.1699f, $"tip {i} is inside the ball");
        }

        Assert.True(Vector3.Distance(ball.Position, tip.Position) >= 0.1699f);
        world.Dispose();
    }

    [Fact]
    public void WeightlessChainHoldsItsGivenPoseAndTrailsWhenItsRootMoves()
    {
        var (world, _, tip) = Strand(c => c.Gravity = Vector3.Zero);
        var root = tip.Root;

        Run(world, 1.0, 60);
        Assert.Equal(new Vector3(3f * BoneLength, 0f, 0f), tip.Position);

        // A brisk step of 6 m/s for a frame.
        root.Position = new Vector3(0f, 0f, 0.1f);
        Run(world, 1.0 / 60.0, 60);
        // The root moved 0.1 along z in a single frame; the tip must be more than 0.02 behind it.
        Assert.True(tip.Position.Z < 0.1f - 0.02f, $"tip did not trail: {tip.Position}");

        Run(world, 4.0, 60);
        Assert.True(Vector3.Distance(new Vector3(3f * BoneLength, 0f, 0.1f), tip.Position) < 0.005f,
            $"tip did not come back: {tip.Position}");
        world.Dispose();
    }

    [Fact]
    public void AJumpBeyondTheTeleportDistanceLandsOnTheGivenPose()
    {
        var (world, _, tip) = Strand(c => c.Gravity = Vector3.Zero);
        Run(world, 0.1, 60);

        // Five metres in one frame counts as a teleport. Treated as motion, it would leave the tip
        // trailing as in the test above.
        tip.Root.Position = new Vector3(0f, 0f, 5f);
        Run(world, 1.0 / 60.0, 60);

        Assert.True(Vector3.Distance(new Vector3(3f * BoneLength, 0f, 5f), tip.Position) < 1e-4f, $"{tip.Position}");
        world.Dispose();
    }

    [Fact]
    public void PausedChainsHoldStillUntilReleased()
    {
        var (world, chain, tip) = Strand(c => c.Stiffness = 0f);
        // Six frames set the strand swinging, so a pause that failed to hold would show as a
        // changed position.
        Run(world, 0.1, 60);
        var held = tip.Position;

        chain.Paused = true;
        Run(world, 0.5, 60);
        Assert.Equal(held, tip.Position);

        // The chain's own pause is lifted first, so only the pause of the whole system can hold
        // the tip.
        chain.Paused = false;
        SpringSystem.Of(world).Paused = true;
        Run(world, 0.5, 60);
        Assert.Equal(held, tip.Position);

        SpringSystem.Of(world).Paused = false;
        Run(world, 0.1, 60);
        Assert.NotEqual(held, tip.Position);
        world.Dispose();
    }
}
