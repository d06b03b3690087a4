namespace Zorvex.Content;

/// <summary>
/// A hangar: a long hall under a curved roof, its great door open on a warm lit bay with a ship's nose inside,
/// and a row of lights over the door on the downbeat.
/// </summary>
public static class Hangar
{
    private const int RoofSteps = 5;

    /// <summary>The door faces the player's side (-z) before the yaw turns it.</summary>
    public static void AddHangar(StageSet set, Vector3 foot, float width, float depth, float height, float yaw = 0f)
    {
        var turn = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(foot);
        void Box(Vector3 centre, Vector3 size, Color color) =>
            set.Solid(SetShapes.Box, SetShapes.Place(centre, size) * turn, color);
        void Glow(Vector3 centre, Vector3 size, Color color) =>
            set.Glow(SetShapes.Box, SetShapes.Place(centre, size) * turn, color);

        var wall = height * 0.6f;
        Box(new Vector3(0f, wall * 0.5f, depth * 0.5f), new Vector3(width, wall, depth), SetPalette.Indigo);
        for (var i = 0; i < RoofSteps; i++)
        {
            // Stepped slabs that rise to the ridge read as a curved roof from across the port.
            var t = (i + 0.5f) / RoofSteps;
            var rise = MathF.Sin(t * MathF.PI * 0.5f) * (height - wall);
            var span = width * MathF.Cos(t * MathF.PI * 0.45f);
            Box(new Vector3(0f, wall + rise * 0.5f, depth * 0.5f), new Vector3(span, rise + 0.4f, depth - 0.4f),
                i % 2 == 0 ? SetPalette.Violet : SetPalette.Indigo);
        }

        var door = new Vector3(width * 0.78f, wall * 0.85f, 0.2f);
        Glow(new Vector3(0f, door.Y * 0.5f, -0.05f), door, SetPalette.Amber * 0.35f);
        Glow(new Vector3(0f, door.Y * 0.2f, -0.08f), new Vector3(door.X, door.Y * 0.4f, 0.2f), SetPalette.Amber * 0.55f);
        Box(new Vector3(0f, door.Y * 0.32f, -0.8f), new Vector3(width * 0.35f, door.Y * 0.28f, 2f), SetPalette.Hull);
        Box(new Vector3(0f, wall + 0.3f, -0.3f), new Vector3(width, 0.6f, 0.6f), SetPalette.Steel);
        for (var x = -width * 0.4f; x <= width * 0.4f + 0.01f; x += width * 0.1f)
        {
            var at = Vector3.Transform(new Vector3(x, wall + 0.7f, -0.45f), turn);
            set.LampBox(LampCue.Downbeat, at, new Vector3(0.5f, 0.3f, 0.3f), SetPalette.WarmWhite, haloSize: 2.5f);
        }
    }
}
