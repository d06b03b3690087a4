namespace Zorvex.Content;

/// <summary>
/// Crowd figures as templates: each (build, seed) is modelled once and every spawn of it shares the mesh, the
/// material and its build's animator.
/// </summary>
public static class CrowdModels
{
    private static readonly Dictionary<(DancingPeople.BodyType, int), (FigureBuild Build, Mesh Mesh)> Built = new();

    /// <summary>A captive: sways, pleads, and plays "Rescued" when freed.</summary>
    public static Prefab Captive(DancingPeople.BodyType body, int seed) =>
        Figure($"Captive_{body}_{seed}", body, seed, CrowdMotions.CaptiveController(body));

    /// <summary>A reference dancer of the rescued crowd, grooving on its own animator.</summary>
    public static Prefab Dancer(DancingPeople.BodyType body, int seed) =>
        Figure($"Dancer_{body}_{seed}", body, seed, CrowdMotions.DancerController(body));

    /// <summary>A spectator of the audience: cheers and grooves on its own animator.</summary>
    public static Prefab Spectator(DancingPeople.BodyType body, int seed) =>
        Figure($"Spectator_{body}_{seed}", body, seed, CrowdMotions.SpectatorController(body));

    /// <summary>A figure of the final rescued crowd: grooves, celebrates on cue and strikes the closing pose.</summary>
    public static Prefab Finale(DancingPeople.BodyType body, int seed)
    {
        var figure = Figure($"Finale_{body}_{seed}", body, seed, CrowdMotions.FinaleController(body));
        return new Prefab(figure.Name, (world, parent) =>
        {
            var root = world.Spawn(figure, parent);
            root.Add(new LastRescuedPeople { animator = root.GetComponentInChildren<Animator>() });
            return root;
        });
    }

    /// <summary>The number of triangles one figure of this build and seed draws.</summary>
    public static int Triangles(DancingPeople.BodyType body, int seed) => CrowdMesh.TriangleCount(Get(body, seed).Mesh);

    private static Prefab Figure(string name, DancingPeople.BodyType body, int seed, AnimatorController controller) =>
        new(name, (world, parent) =>
        {
            var (build, mesh) = Get(body, seed);
            var root = world.CreateNode(name, parent);
            CrowdFigure.Spawn(root, build, mesh, CrowdMaterials.Shared, controller);
            return root;
        });

    private static (FigureBuild Build, Mesh Mesh) Get(DancingPeople.BodyType body, int seed)
    {
        lock (Built)
        {
            if (!Built.TryGetValue((body, seed), out var entry))
            {
                var build = CrowdFigure.Build(body, seed);
                entry = (build, CrowdMesh.Merge(build));
                Built[(body, seed)] = entry;
            }

            return entry;
        }
    }
}
