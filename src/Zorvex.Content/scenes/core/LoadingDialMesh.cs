namespace Zorvex.Content;

/// <summary>The launch screen's dial: a ring of short bars like a clock face, facing the camera (-z).</summary>
public static class LoadingDialMesh
{
    /// <summary>Radius and bar sizes in metres.</summary>
    public static Mesh Create(int bars, float radius, float barLength, float barWidth)
    {
        var builder = new MeshBuilder();
        var facing = -Vector3.UnitZ;
        for (var i = 0; i < bars; i++)
        {
            var angle = MathF.Tau * i / bars;
            var along = new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0);
            var across = new Vector3(along.Y, -along.X, 0) * (barWidth * 0.5f);
            var inner = along * radius;
            var outer = along * (radius + barLength);
            builder.AddQuad(
                builder.AddVertex(inner - across, facing, Vector2.Zero),
                builder.AddVertex(outer - across, facing, Vector2.UnitY),
                builder.AddVertex(outer + across, facing, Vector2.One),
                builder.AddVertex(inner + across, facing, Vector2.UnitX));
        }

        return builder.Build("LoadingDial");
    }
}
