/*
 * Loads the space port background into a fresh world, steps it once and checks what the stage
 * relies on: named objects, lamps that follow the beat, frames without allocation, a draw budget
 * and clear sight lines. The constructor prepares the world and the draw list for each test. Two
 * tests then load a bare stage scene after the set, which supplies the music signals the lamps
 * listen to. The sight-line test works on the mesh triangles themselves, through Hits.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Report01;

public sealed class SpacePortSetTests : IDisposable
{
    /// <summary>
    /// The set's share of the episode's frame: a quarter of its 100,000 triangles and under a third of its 150
    /// draws, counted here before any culling.
    /// </summary>
    private const int TriangleBudget = 25_000;
    private const int DrawBudget = 45;

    private readonly World world;
    private readonly DrawListBuilder builder;

    public SpacePortSetTests()
    {
        // Static state outlives a World, so it is cleared here and again after disposal to keep
        // one test's set out of the next.
        StaticServices.ResetAll();
        world = new World();
        // Attached before the scene loads, so that the single step below leaves a list the budget
        // test can read.
        builder = DrawListBuilder.Attach(world);
        SpacePortScenes.Register(world.Scenes);
        world.Container.Bind(new BattleSettings());
        world.Scenes.Load(SceneAlias.BG_01);
        world.Step(1 / 60.0);
    }

    public void Dispose()
    {
        world.Dispose();
        StaticServices.ResetAll();
    }

    [Fact]
    public void TheStageFindsTheStandPointsTheBeaconHeartAndTheMoonlightThroughTheDirectory()
    {
        var directory = BackgroundUtil.GetBackgroundSceneSettings(world, stageIndex: 0);
        Assert.NotNull(directory);
        var root = directory.GetObject(SpacePortKeys.Root);
        Assert.NotNull(root);
        Assert.Null(root.Parent);
        Assert.Equal(SpacePortKeys.StandPoints, root.Children.Select(c => c.Name));
        // The component must list the same nodes in the same order as the root's children, and the
        // first of them stands at the origin, where the sight-line test also puts the player's
        // eye.
        Assert.Equal(root.Children, root.GetComponent<ViewingShowStandPoint>()?.Points);
        Assert.Equal(Vector3.Zero, root.Children[0].Position);

        var beacon = directory.GetObject(SpacePortKeys.GruumBeacon);
        Assert.NotNull(beacon?.FindDescendant(SpacePortKeys.GruumBeaconHeart));
        Assert.True(beacon!.Position.Z > 50f, "the beam's target is out in the port, not on the deck");
        // The light is reachable both through the directory and through a static property, and
        // both must give the same object.
        Assert.Same(directory.directionalLight, BackgroundSceneSettings.DirectionalLight);
        Assert.Equal(5, BackgroundUtil.GetReflectionProbeSelector(world, 0)?.probes.Length);
    }

    [Fact]
    public void TheLampsFollowTheBeatClockOfTheStageThatLoadsAfterTheSet()
    {
        world.Scenes.Register(SceneAlias.REPORT_01, scene => MainMusicSignals.DeclareAll(scene.Container.Signals));
        var stage = world.Scenes.Load(SceneAlias.REPORT_01)!;
        for (var i = 0; i < 40; i++)
        {
            world.Step(1 / 60.0);
        }

        var show = world.Scenes.Get(SceneAlias.BG_01)!.FindComponent<SetLightShow>()!;
        Assert.True(show.IsListening);
        var downbeat = show.groups.First(g => g.Cue == LampCue.Downbeat);
        Assert.Equal(0f, downbeat.Level);

        stage.Container.Signals.Fire(new MainMusicSignals.BeatCome());

        // No step runs between the signal and this check, so the lamp must reach full level while
        // the signal is being fired.
        Assert.Equal(1f, downbeat.Level);
    }

    [Fact]
    public void ASteppedFrameOfTheSetAllocatesNothing()
    {
        world.Scenes.Register(SceneAlias.REPORT_01, scene => MainMusicSignals.DeclareAll(scene.Container.Signals));
        var stage = world.Scenes.Load(SceneAlias.REPORT_01)!;
        var beat = new MainMusicSignals.BeatCome();
        // One second of warm-up lets one-time allocations happen before counting starts; the stage
        // and the reused beat signal are created earlier for the same reason.
        for (var i = 0; i < 60; i++)
        {
            world.Step(1 / 60.0);
        }

        // Counts the bytes allocated by the current thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 240; i++)
        {
            // A beat comes every 25 frames and the index cycles through four: frame 75 gives 3,
            // frame 100 gives 0 and frame 125 gives 1. The 240 frames thus hold ten beats, three
            // of them downbeats.
            beat.Beat.beatInMeasure = i / 25 % 4;
            if (i % 25 == 0)
            {
                stage.Container.Signals.Fire(beat);
            }

            world.Step(1 / 60.0);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheWholeSetStaysWithinItsShareOfTheFrame()
    {
        var list = builder.List;
        var triangles = 0;
        foreach (var item in list.Items)
        {
            // Three indices make a triangle, repeated for each instance: 36 indices drawn ten
            // times count as 120. An item with an instance count of zero still counts once.
            triangles += item.Mesh.SubMeshes[item.SubMesh].Length / 3 * Math.Max(1, item.InstanceCount);
        }

        // The lower bounds keep an empty or half-built set from passing as a cheap one.
        Assert.InRange(list.Count, 10, DrawBudget);
        Assert.InRange(triangles, 2_000, TriangleBudget);
    }

    [Fact]
    public void NothingStandsBetweenThePlayerAndTheCallerHostOrMonitor()
    {
        var eye = new Vector3(0f, SpacePortLayout.EyeHeight, 0f);
        var targets = new[]
        {
            SpacePortLayout.Caller + new Vector3(0f, 0.8f, 0f),
            SpacePortLayout.Host + new Vector3(0f, 1.5f, 0f),
            SpacePortLayout.Monitor,
        };
        // Inactive renderers are included, so a piece that is switched off at load must not block
        // the view either.
        foreach (var renderer in world.Scenes.Get(SceneAlias.BG_01)!.FindComponent<SetLightShow>()!.Node
            .GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var mesh = renderer.Mesh!;
            var toWorld = renderer.Node.LocalToWorld;
            foreach (var indices in mesh.SubMeshes)
            {
                for (var i = 0; i < indices.Length; i += 3)
                {
                    // Mesh positions are local to their node, so they are brought into world
                    // space, where the eye and targets are given.
                    var a = Vector3.Transform(mesh.Positions[indices[i]], toWorld);
                    var b = Vector3.Transform(mesh.Positions[indices[i + 1]], toWorld);
                    var c = Vector3.Transform(mesh.Positions[indices[i + 2]], toWorld);
                    foreach (var target in targets)
                    {
                        Assert.False(Hits(eye, target, a, b, c), $"{renderer.Node.Path} blocks the view of {target}");
                    }
                }
            }
        }
    }

    /// <summary>Whether the segment from one point to another passes through a triangle.</summary>
    private static bool Hits(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        // This is the Möller–Trumbore intersection. The direction is left unnormalised, so t is a
        // fraction of the segment: from the origin to (0, 0, 10), a triangle crossed at z = 4
        // gives t = 0.4, and one at z = 12 gives 1.2, beyond the target.
        var direction = to - from;
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        // A determinant near zero means the segment runs parallel to the triangle or the triangle
        // has no area; leaving here avoids dividing by it. Taking the absolute value makes both
        // faces count.
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return false;
        }

        var s = from - a;
        var u = Vector3.Dot(s, p) / determinant;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        var t = Vector3.Dot(ac, q) / determinant;
        // u and v locate the crossing inside the triangle, edges included. The ends of the segment
        // are excluded, so a surface exactly at the eye or the target does not block.
        return u >= 0f && v >= 0f && u + v <= 1f && t > 0f && t < 1f;
    }
}
