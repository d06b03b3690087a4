namespace Zorvex;

/// <summary>
/// The state machine shared by pooled effects; the effect says how to start and how to test liveness.
/// </summary>
public struct PooledEffectClock
{
    public PooledEffectState state;

    /// <summary>Seconds left before the particles start.</summary>
    public float delay;

    public readonly bool IsUsed => state != PooledEffectState.Wait;

    /// <summary>Returns true when the particles must start now.</summary>
    public bool Play(float delaySeconds)
    {
        if (delaySeconds <= 0)
        {
            state = PooledEffectState.Warming;
            return true;
        }

        delay = delaySeconds;
        state = PooledEffectState.Delay;
        return false;
    }

    /// <summary>Advances one frame; returns true when the particles must start now.</summary>
    public bool Step(float deltaTime, bool alive)
    {
        switch (state)
        {
            case PooledEffectState.Delay:
                delay -= deltaTime;
                if (delay <= 0)
                {
                    state = PooledEffectState.Warming;
                    return true;
                }

                break;
            case PooledEffectState.Warming when alive:
                state = PooledEffectState.Emit;
                break;
            case PooledEffectState.Emit when !alive:
                state = PooledEffectState.Wait;
                break;
        }

        return false;
    }
}
