namespace Zorvex;

/// <summary>The node layers that stage content is authored on, by name and number.</summary>
public static class StageLayers
{
    /// <summary>Drawn by the main camera except during the opening's fade-in and title card.</summary>
    public const string InvisibleDuringOpeningName = "InvisibleDuringOpening";
    public const int InvisibleDuringOpening = 12;

    /// <summary>The auto-play avatars: drawn only once they appear, by moving them to the default layer.</summary>
    public const string AutoPlayName = "AutoPlay";
    public const int AutoPlay = 13;

    /// <summary>The layer of a name, or -1 for a name no stage uses.</summary>
    public static int Of(string name) => name switch
    {
        InvisibleDuringOpeningName => InvisibleDuringOpening,
        AutoPlayName => AutoPlay,
        _ => -1,
    };
}
