namespace Zorvex.Content;

/// <summary>
/// A lively audience for the back of a set: groups of spectators that cheer in unison, each group one animated
/// figure baked once a frame and drawn again at every other spot of the group in one instanced call, each copy
/// turned, sized and tinted a little differently.
/// </summary>
public static class CrowdSpectators
{
    /// <summary>Spots per group; more groups give more variety, more spots per group more people.</summary>
    public const int DefaultGroupSize = 6;

    /// <summary>
    /// Spectators at <paramref name="spots"/> (local to <paramref name="parent"/>), all facing its +z, in groups of
    /// <paramref name="groupSize"/>. Uses the scene's <see cref="ShareMeshDataManager"/>, adding one when there is
    /// none.
    /// </summary>
    public static Node Add(Node parent, IReadOnlyList<Vector3> spots, int seed = 0, int groupSize = DefaultGroupSize)
    {
        var root = parent.AddChild("Spectators");
        var manager = ShareMeshDataManager.FindInstance(parent.World)
            ?? parent.Root.GetComponentInChildren<ShareMeshDataManager>(includeInactive: true)
            ?? root.Add(new ShareMeshDataManager());

        var random = new Random(seed);
        for (var first = 0; first < spots.Count; first += groupSize)
        {
            var group = Math.Min(groupSize, spots.Count - first);
            var body = CrowdBodies.All[(first / groupSize + seed) % CrowdBodies.All.Length];
            AddGroup(manager, root, $"Spectators{seed}_{first}", body, (seed * 97) + first,
                spots.Skip(first).Take(group), random);
        }

        return root;
    }

    private static void AddGroup(ShareMeshDataManager manager, Node root, string name, DancingPeople.BodyType body, int seed,
        IEnumerable<Vector3> spots, Random random)
    {
        var places = spots.ToArray();
        var model = root.World.Spawn(CrowdModels.Spectator(body, seed), root);
        model.Name = name;
        model.LocalPosition = places[0];
        var people = model.Find(CrowdFigure.PeopleNodeName)!;
        var animator = people.GetComponent<Animator>()!;
        animator.Play(CrowdMotions.Cheer, 0, (float)random.NextDouble());
        model.Add(new CrowdBeatSync { animator = animator });

        var copies = root.AddChild(name + "Copies");
        var skin = people.GetComponent<SkinnedMeshRenderer>()!;
        var batch = copies.Add(new InstancedMeshRenderer { Materials = skin.Materials, CastShadows = false });
        batch.Resize(places.Length - 1);
        for (var i = 1; i < places.Length; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, ((float)random.NextDouble() - 0.5f) * 0.6f);
            var size = 0.92f + ((float)random.NextDouble() * 0.16f);
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(places[i]);
            batch.Set(i - 1, matrix, Tint(random));
        }

        manager.AddMeshDataGroup(name);
        manager.GetMeshDataGroup(name)!.AddOriginSkinMesh(people);
        manager.AddInsetMesh(name, new Renderer[] { batch });
    }

    /// <summary>A mild shift of hue and brightness, so copies of one figure read as different people.</summary>
    private static Color Tint(Random random)
    {
        float Channel() => 0.72f + ((float)random.NextDouble() * 0.4f);
        return new Color(Channel(), Channel(), Channel());
    }
}
