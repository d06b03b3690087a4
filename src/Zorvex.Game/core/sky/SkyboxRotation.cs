namespace Zorvex;

/// <summary>Turns the current sky by a fixed rotation, once or every frame.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage sets: sky, lights and flares")]
public sealed class SkyboxRotation : Component
{
    /// <summary>The rotation matrix's rows, as the sky shader reads them.</summary>
    public const string RotationRow0 = "_RotationMatrix0";
    public const string RotationRow1 = "_RotationMatrix1";
    public const string RotationRow2 = "_RotationMatrix2";

    /// <summary>Degrees, applied z, x, y like node rotations.</summary>
    public Vector3 eulerAngle;

    public bool alwaysUpdateRotation;

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (alwaysUpdateRotation)
        {
            Apply();
        }
    }

    /// <summary>The rotation goes to the material as its three basis rows; the sky shader rebuilds the matrix.</summary>
    private void Apply()
    {
        if (World.RenderSettings.Sky is not { } sky)
        {
            return;
        }

        var matrix = Matrix4x4.CreateFromQuaternion(Maths.FromEuler(eulerAngle));
        sky.SetVector(RotationRow0, new Vector4(matrix.M11, matrix.M12, matrix.M13, 0));
        sky.SetVector(RotationRow1, new Vector4(matrix.M21, matrix.M22, matrix.M23, 0));
        sky.SetVector(RotationRow2, new Vector4(matrix.M31, matrix.M32, matrix.M33, 0));
    }
}
