namespace Zorvex.Engine;

public enum ParticleStopBehavior
{
    /// <summary>No more particles are born; those alive finish their lives.</summary>
    StopEmitting = 0,

    /// <summary>Emission stops and every particle goes at once.</summary>
    StopEmittingAndClear = 1,
}
