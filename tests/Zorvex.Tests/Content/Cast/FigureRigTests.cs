/*
 * Spawns a figure with spring chains in a world, lets it rest, drags the root sideways and lets it
 * rest again. The braid tip is compared with the head at each of the three moments.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Cast;

public sealed class FigureRigTests
{
    /// <summary>When the host steps quickly aside, her braid's tip trails behind her head and then swings
    /// back.</summary>
    [Fact]
    public void BraidTrailsWhenTheHostMovesAndSettlesBack()
    {
        using var world = new World();
        var rig = FigureRig.Spawn(world.CreateNode("Lirae"), Roster.Lirae.Build(Roster.Lirae.Costumes[0]));
        var chains = rig.AddSprings();
        Assert.Equal(rig.Build.SpringChains.Count, chains.Count);
        var tip = rig.Bone("Braid6");
        for (var i = 0; i < 30; i++)
        {
            world.Step(1 / 60.0);
        }

        // Measuring from the head cancels the movement of the whole figure, leaving only the swing
        // of the braid.
        var restOffset = tip.Position.X - rig.Bone("Head").Position.X;
        // Six steps of 0.05 m make 0.3 m in a tenth of a second, or 3 m/s towards positive X.
        for (var i = 0; i < 6; i++)
        {
            rig.Root.LocalPosition += new Vector3(0.05f, 0, 0);
            world.Step(1 / 60.0);
        }

        var movingOffset = tip.Position.X - rig.Bone("Head").Position.X;
        for (var i = 0; i < 180; i++)
        {
            world.Step(1 / 60.0);
        }

        var settledOffset = tip.Position.X - rig.Bone("Head").Position.X;
        // The figure moves towards positive X, so a trailing tip has a smaller offset than at
        // rest.
        Assert.True(movingOffset < restOffset - 0.02f,
            $"tip offset {movingOffset:0.000} m while moving, {restOffset:0.000} m at rest");
        Assert.True(MathF.Abs(settledOffset - restOffset) < 0.02f,
            $"tip settled at {settledOffset:0.000} m, rest {restOffset:0.000} m, moving {movingOffset:0.000} m");
    }
}
