namespace Zorvex.Engine;

public enum ParticleRenderMode
{
    /// <summary>Square quads turned to face the camera.</summary>
    Billboard = 0,

    /// <summary>Quads facing the camera and drawn out along each particle's motion, for sparks and streaks.</summary>
    Stretched = 1,
}
