namespace Zorvex.Content;

/// <summary>
/// Swings a row of light beams from side to side in time with the music, all drawn in one call: one sweep
/// across takes <see cref="beatsPerSweep"/> beats of the set's light show, and each beam leads the one before
/// it by <see cref="beatsApart"/>, so the row fans and the beams cross on the bar lines.
/// </summary>
public sealed class Searchlight : Component
{
    public required SetLightShow show;
    public required InstancedMeshRenderer beams;

    /// <summary>Where each beam starts, in the beams' space.</summary>
    public Vector3[] feet = Array.Empty<Vector3>();

    /// <summary>A beam's length and the width of its mouth, metres.</summary>
    public float length = 120f;
    public float mouth = 10f;

    /// <summary>Degrees either side of upright across the view, and the fixed tilt away from the player.</summary>
    public float swingDegrees = 30f;
    public float tiltDegrees = 22f;

    public float beatsPerSweep = 8f;
    public float beatsApart = 2f;

    protected override void Start()
    {
        beams.Resize(feet.Length);
        Update();
    }

    protected override void Update()
    {
        var size = Matrix4x4.CreateScale(mouth, length, mouth);
        var tilt = Matrix4x4.CreateRotationX(tiltDegrees * MathF.PI / 180f);
        for (var i = 0; i < feet.Length; i++)
        {
            var sweep = MathF.Sin((show.BeatPhase + (i * beatsApart)) / beatsPerSweep * MathF.PI);
            var swing = Matrix4x4.CreateRotationZ(swingDegrees * sweep * MathF.PI / 180f);
            beams.Set(i, size * swing * tilt * Matrix4x4.CreateTranslation(feet[i]), Color.White);
        }
    }
}
