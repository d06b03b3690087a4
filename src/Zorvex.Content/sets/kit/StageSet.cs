namespace Zorvex.Content;

/// <summary>
/// A stage's set while it is being put together: parts add their shapes to a few shared batches (solid by zone,
/// glowing, halos, and one pair per group of music-driven lamps), and moving pieces get batches of their own.
/// <see cref="Finish"/> turns it all into renderers under one root, with the light show that drives the lamps.
/// </summary>
public sealed class StageSet
{
    private readonly Dictionary<SetZone, SetBatch> solids = new();
    private readonly Dictionary<(LampCue Cue, bool FollowsTurns), (SetBatch Core, SetBatch Halo)> lamps = new();
    private readonly List<SetPiece> pieces = new();
    private readonly SetBatch glow;
    private readonly SetBatch halos;
    private readonly SetBatch beams;

    public StageSet(Scene scene, string name)
    {
        Scene = scene;
        Root = scene.CreateRoot(name);
        Lights = Root.Add(new SetLightShow());
        glow = new SetBatch("Glow", SetMaterials.Flat("SetGlow"));
        halos = new SetBatch("Halos", SetMaterials.Light("SetHalos"));
        // One-sided: the near wall of each cone is enough, and half the fill of both walls.
        beams = new SetBatch("Beams", SetMaterials.Light("SetBeams", soft: false));
    }

    /// <summary>Where the player's eyes are at rest: halos turn to face it.</summary>
    public Vector3 Eye { get; init; } = new(0f, 1.7f, 0f);

    public Scene Scene { get; }

    public Node Root { get; }

    public SetLightShow Lights { get; }

    /// <summary>Triangles of everything added so far, moving pieces included.</summary>
    public int Triangles => solids.Values.Sum(b => b.Triangles) + glow.Triangles + halos.Triangles + beams.Triangles
        + lamps.Values.Sum(l => l.Core.Triangles + l.Halo.Triangles) + pieces.Sum(p => p.Triangles);

    public void Solid(Mesh shape, in Matrix4x4 place, Color color, SetZone zone = SetZone.Middle)
    {
        if (!solids.TryGetValue(zone, out var batch))
        {
            var material = zone switch
            {
                SetZone.Far => SetMaterials.Flat("SetFar"),
                SetZone.Near => SetMaterials.Solid("SetNear", rim: 0f),
                _ => SetMaterials.Solid("Set" + zone),
            };
            batch = new SetBatch("Solid" + zone, material);
            solids.Add(zone, batch);
        }

        batch.Add(shape, place, color);
    }

    public void Box(Vector3 centre, Vector3 size, Color color, SetZone zone = SetZone.Middle, float yaw = 0f) =>
        Solid(SetShapes.Box, SetShapes.Place(centre, size, yaw), color, zone);

    public void Glow(Mesh shape, in Matrix4x4 place, Color color) => glow.Add(shape, place, color);

    public void GlowBox(Vector3 centre, Vector3 size, Color color, float yaw = 0f) =>
        Glow(SetShapes.Box, SetShapes.Place(centre, size, yaw), color);

    /// <summary>A soft glow of a diameter in metres round a point, turned to the player.</summary>
    public void Halo(Vector3 centre, float size, Color color) => halos.Add(SetShapes.Quad, FacingEye(centre, size), color);

    /// <summary>
    /// A still cone of light from a lamp at <paramref name="from"/> along <paramref name="direction"/>, widening to
    /// <paramref name="radius"/> at its end and fading out.
    /// </summary>
    public void Beam(Vector3 from, Vector3 direction, float length, float radius, Color color)
    {
        var turn = Maths.FromToRotation(Vector3.UnitY, Vector3.Normalize(direction));
        beams.Add(SetShapes.Beam, Matrix4x4.CreateScale(2f * radius, length, 2f * radius)
            * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from), color);
    }

    /// <summary>
    /// A lamp that flashes on its cue: its core, and a halo round it when the size is above zero. A lamp that
    /// follows the turns takes its hue from the light show, so give it a pale colour.
    /// </summary>
    public void Lamp(LampCue cue, Mesh shape, in Matrix4x4 place, Color color, float haloSize = 0f,
        bool followsTurns = false)
    {
        var group = LampGroupFor(cue, followsTurns);
        group.Core.Add(shape, place, color);
        if (haloSize > 0f)
        {
            group.Halo.Add(SetShapes.Quad, FacingEye(place.Translation, haloSize), color);
        }
    }

    /// <summary>
    /// A soft pool of a lamp's light on the floor at <paramref name="centre"/>, <paramref name="size"/> metres
    /// across, flashing with the lamps of its cue.
    /// </summary>
    public void LampPool(LampCue cue, Vector3 centre, float size, Color color, bool followsTurns = false)
    {
        var group = LampGroupFor(cue, followsTurns);
        group.Halo.Add(SetShapes.Quad, Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationX(MathF.PI / 2f)
            * Matrix4x4.CreateTranslation(centre), color);
    }

    public void LampBox(LampCue cue, Vector3 centre, Vector3 size, Color color, float haloSize = 0f,
        bool followsTurns = false) =>
        Lamp(cue, SetShapes.Box, SetShapes.Place(centre, size), color, haloSize, followsTurns);

    /// <summary>A part that moves on its own: it is drawn from its own batches, in its own space.</summary>
    public SetPiece Piece(string name, Vector3 position, float yaw = 0f)
    {
        var node = Root.AddChild(name);
        node.LocalPosition = position;
        node.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var piece = new SetPiece(node);
        pieces.Add(piece);
        return piece;
    }

    /// <summary>Builds every batch and hands the lamp groups to the light show; call once, when all parts are in.</summary>
    public Node Finish()
    {
        var still = Root.AddChild("Still");
        foreach (var batch in solids.OrderBy(pair => pair.Key).Select(pair => pair.Value))
        {
            batch.Build(still);
        }

        glow.Build(still);
        halos.Build(still);
        beams.Build(still);
        var groups = new List<LampGroup>();
        foreach (var ((cue, followsTurns), (core, halo)) in lamps)
        {
            core.Build(still);
            halo.Build(still);
            groups.Add(new LampGroup(cue, core.Material, halo.Material, followsTurns));
        }

        Lights.groups = groups.ToArray();
        foreach (var piece in pieces)
        {
            piece.Build();
        }

        return Root;
    }

    private (SetBatch Core, SetBatch Halo) LampGroupFor(LampCue cue, bool followsTurns)
    {
        if (!lamps.TryGetValue((cue, followsTurns), out var group))
        {
            var name = cue + (followsTurns ? "Turns" : "");
            group = (new SetBatch("Lamps" + name, SetMaterials.Flat("SetLamps" + name)),
                new SetBatch("LampHalos" + name, SetMaterials.Light("SetLampHalos" + name)));
            lamps.Add((cue, followsTurns), group);
        }

        return group;
    }

    private Matrix4x4 FacingEye(Vector3 centre, float size)
    {
        var toward = centre - Eye;
        var yaw = MathF.Atan2(toward.X, toward.Z);
        var pitch = -MathF.Atan2(toward.Y, MathF.Sqrt((toward.X * toward.X) + (toward.Z * toward.Z)));
        return Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(yaw, pitch, 0f)
            * Matrix4x4.CreateTranslation(centre);
    }
}
