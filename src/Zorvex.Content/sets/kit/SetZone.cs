namespace Zorvex.Content;

/// <summary>How far a part stands from the player: each zone is one batch, so the renderer can cull them apart.</summary>
public enum SetZone
{
    /// <summary>The deck the player and the cast stand on.</summary>
    Near = 0,

    /// <summary>Pads, hangars and towers behind the cast, some tens of metres away.</summary>
    Middle = 1,

    /// <summary>The skyline, hundreds of metres out and mostly fog.</summary>
    Far = 2,
}
