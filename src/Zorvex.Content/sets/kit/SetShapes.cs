namespace Zorvex.Content;

/// <summary>
/// Unit shapes the set parts are stretched from: each fits a 1 m cube centred on the origin. They are shared
/// and never changed; parts copy them into their batches.
/// </summary>
public static class SetShapes
{
    /// <summary>Sides of round parts: enough to read as round at set distances, few enough to draw by the hundred.</summary>
    private const int RoundSides = 10;
    private const int WideRoundSides = 20;

    public static Mesh Box { get; } = Primitives.Box(1f);

    public static Mesh Cylinder { get; } = Primitives.Cylinder(0.5f, 1f, RoundSides);

    /// <summary>For wide discs such as landing pads, where ten sides would show their corners.</summary>
    public static Mesh Disc { get; } = Primitives.Cylinder(0.5f, 1f, WideRoundSides);

    public static Mesh Ball { get; } = Primitives.Sphere(0.5f, RoundSides, 6);

    /// <summary>Faces -z, towards a player who looks along +z.</summary>
    public static Mesh Quad { get; } = Primitives.Quad(1f);

    /// <summary>A cone from a 1 m base at y -0.5 to a point at y 0.5.</summary>
    public static Mesh Cone { get; } = MakeCone();

    /// <summary>
    /// An open cone of light 1 m long from a point at the origin to a 1 m mouth at y 1, white at the point and
    /// clear at the mouth, for added light that fades as it spreads.
    /// </summary>
    public static Mesh Beam { get; } = MakeBeam();

    /// <summary>Scales the unit shape to a size, turns it by a yaw in degrees and puts its centre at a point.</summary>
    public static Matrix4x4 Place(Vector3 centre, Vector3 size, float yawDegrees = 0f) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180f)
        * Matrix4x4.CreateTranslation(centre);

    private static Mesh MakeBeam()
    {
        var builder = new MeshBuilder();
        for (var i = 0; i <= RoundSides; i++)
        {
            var angle = i * MathF.Tau / RoundSides;
            var rim = new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle));
            builder.AddVertex(rim * 0.05f, rim, new Vector2(i / (float)RoundSides, 0f), color: Color.White);
            builder.AddVertex((rim * 0.5f) + Vector3.UnitY, rim, new Vector2(i / (float)RoundSides, 1f), color: Color.Clear);
        }

        for (var i = 0; i < RoundSides; i++)
        {
            var a = 2 * i;
            builder.AddQuad(a, a + 1, a + 3, a + 2);
        }

        return builder.Build("Beam");
    }

    private static Mesh MakeCone()
    {
        var builder = new MeshBuilder();
        builder.Grid(RoundSides, 1, (u, v) =>
        {
            var angle = u * MathF.Tau;
            var rim = new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle));
            var radius = 0.5f * (1f - v);
            return ((rim * radius) + new Vector3(0f, v - 0.5f, 0f), Vector3.Normalize(rim + new Vector3(0f, 0.5f, 0f)));
        });
        return builder.Build("Cone");
    }
}
