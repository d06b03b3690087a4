namespace Zorvex.Content;

/// <summary>A stack of speaker cabinets, their cones ringed with light that thumps on every beat.</summary>
public static class SpeakerStack
{
    private const float Cabinet = 1.1f;

    /// <summary><paramref name="cabinets"/> high, facing the middle of the deck by <paramref name="yaw"/>.</summary>
    public static void AddSpeakerStack(StageSet set, Vector3 foot, int cabinets, float yaw)
    {
        var turn = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(foot);
        for (var i = 0; i < cabinets; i++)
        {
            var centre = new Vector3(0f, (i + 0.5f) * Cabinet, 0f);
            set.Solid(SetShapes.Box, SetShapes.Place(centre, new Vector3(Cabinet * 1.2f, Cabinet * 0.96f, Cabinet)) * turn,
                SetPalette.Shadow, SetZone.Near);
            var face = centre + new Vector3(0f, 0f, -Cabinet * 0.5f - 0.01f);
            var cone = Matrix4x4.CreateScale(Cabinet * 0.7f, 0.06f, Cabinet * 0.7f) * Matrix4x4.CreateRotationX(MathF.PI / 2f);
            set.Solid(SetShapes.Cylinder, cone * Matrix4x4.CreateTranslation(face) * turn, SetPalette.Steel, SetZone.Near);
            var ring = Matrix4x4.CreateScale(Cabinet * 0.78f, 0.04f, Cabinet * 0.78f) * Matrix4x4.CreateRotationX(MathF.PI / 2f);
            set.Lamp(LampCue.EveryBeat, SetShapes.Cylinder, ring * Matrix4x4.CreateTranslation(face + new Vector3(0f, 0f, 0.01f))
                * turn, SetPalette.BrightTeal);
        }
    }
}
