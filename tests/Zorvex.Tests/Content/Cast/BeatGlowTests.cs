/*
 * Spawns a figure, pulses its glow once and samples the red emission at rest, one frame after the
 * pulse and thirty frames later, so flare and fade are judged against the same resting value.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Cast;

public sealed class BeatGlowTests
{
    [Fact]
    public void CrestFlaresOnTheBeatAndFadesBackBeforeTheNext()
    {
        using var world = new World();
        var rig = FigureRig.Spawn(world.CreateNode("Gruum"), Roster.Gruum.Build());
        var glow = rig.Root.Add(new BeatGlow { Renderer = rig.Renderer });
        // Rest is read after one step, so whatever the glow sets on its first frame is already
        // included.
        world.Step(1 / 60.0);
        var crest = rig.Renderer.Materials[(int)FigureSlot.Glow];
        var restRed = crest.GetColor("_EmissionColor").R;

        glow.Pulse();
        world.Step(1 / 60.0);
        var flare = crest.GetColor("_EmissionColor").R;
        for (var i = 0; i < 30; i++)
        {
            world.Step(1 / 60.0);
        }

        Assert.True(flare > restRed * 3f, $"flare {flare} against rest {restRed}");
        Assert.Equal(restRed, crest.GetColor("_EmissionColor").R, 4);
    }
}
