namespace Zorvex;

/// <summary>
/// A pooled effect's life: free, waiting out its delay, played but not yet emitting, emitting. It stays busy
/// from its play until its last particle dies, so a pool never takes it back before it has been seen.
/// </summary>
public enum PooledEffectState
{
    Wait = 0,
    Delay = 1,
    Warming = 2,
    Emit = 3,
}
