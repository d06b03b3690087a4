namespace Zorvex.Desktop;

/// <summary>The frame's lights packed as the shaders take them: one directional light and a few point lights.</summary>
internal sealed class FrameLighting
{
    public const int MaxPointLights = 4;

    public Vector3 Direction { get; private set; } = -Vector3.UnitY;

    public Vector3 DirectionalColor { get; private set; }

    public int PointCount { get; private set; }

    /// <summary>xyz position, w range in metres.</summary>
    public Vector4[] PointPositions { get; } = new Vector4[MaxPointLights];

    public Vector3[] PointColors { get; } = new Vector3[MaxPointLights];

    /// <summary>xyz the direction a spot shines, w the cosine of half its angle; -2 lights all round.</summary>
    public Vector4[] PointCones { get; } = new Vector4[MaxPointLights];

    /// <summary>Takes the first directional light and the first point and spot lights.</summary>
    public void Gather(List<Light> lights)
    {
        Direction = -Vector3.UnitY;
        DirectionalColor = Vector3.Zero;
        PointCount = 0;
        var haveDirectional = false;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            var color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            if (light.Kind == LightKind.Directional)
            {
                if (!haveDirectional)
                {
                    Direction = Maths.NormalizeSafe(light.Node.Forward);
                    DirectionalColor = color;
                    haveDirectional = true;
                }
            }
            else if (PointCount < MaxPointLights)
            {
                PointPositions[PointCount] = new Vector4(light.Node.Position, MathF.Max(light.Range, 0.01f));
                PointColors[PointCount] = color;
                var halfAngle = light.SpotAngle * 0.5f * Maths.Deg2Rad;
                PointCones[PointCount] = light.Kind == LightKind.Spot
                    ? new Vector4(Maths.NormalizeSafe(light.Node.Forward), MathF.Cos(halfAngle))
                    : new Vector4(0, 0, 1, -2f);
                PointCount++;
            }
        }
    }
}
