namespace Zorvex.Sheet;

/// <summary>
/// One camera placement on a sheet: turned <see cref="Yaw"/> degrees around the figure from its front,
/// <see cref="Distance"/> metres from the point it looks at, at a share of the figure's height.
/// </summary>
internal readonly record struct SheetView(string Label, float Yaw, float Distance, float LookShare, float FieldOfView)
{
    /// <summary>A look share at or above this frames the head, wherever it sits on the figure.</summary>
    public const float FaceShare = 1f;

    public static readonly SheetView[] Model =
    {
        new("front", 0f, 4.2f, 0.52f, 30f),
        new("three-quarter", 35f, 4.2f, 0.52f, 30f),
        new("side", 90f, 4.2f, 0.52f, 30f),
        new("back", 160f, 4.2f, 0.52f, 30f),
        new("face", 20f, 0.9f, FaceShare, 30f),
    };

    /// <summary>Roughly where the player stands: a little to the side, about 4 m away, eyes at 1.6 m.</summary>
    public static readonly SheetView Stage = new("stage", 15f, 4f, 0.55f, 38f);

    public static readonly SheetView Strip = new("strip", 25f, 4.4f, 0.5f, 32f);
}
