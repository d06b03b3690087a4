/*
 * Moves a particle system forward in time. Each step first ages, moves and removes the live
 * particles, then, while playing, works through the start delay, the steady rate and the bursts.
 * Cycle time, leftover emission and burst counts carry over between calls and are reset when play
 * begins afresh.
 */
namespace Zorvex.Engine;

/// <summary>Advancing emission and particles through time.</summary>
public sealed partial class ParticleSystem
{
    /// <summary>Shortest cycle, in seconds, so that a looping system with no duration still moves on.</summary>
    private const float MinDurationSeconds = 0.01f;

    /// <summary>
    /// Advances by <paramref name="seconds"/> of the system's own time (already multiplied by its speed). The
    /// simulator calls this each frame; tools call it to warm an effect up.
    /// </summary>
    public void Simulate(float seconds)
    {
        if (paused || seconds <= 0f)
        {
            return;
        }

        // Live particles go first, so those emitted below stay at age 0 until the next step.
        UpdateParticles(seconds);
        if (playing)
        {
            AdvanceEmission(seconds);
            if (!Loop && cycleTime >= Duration && ParticleCount == 0)
            {
                playing = false;
            }
        }
    }

    private void AdvanceEmission(float seconds)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= seconds;
            if (delayLeft > 0f)
            {
                return;
            }

            // Time left after the delay goes to emission: 0.1 s of delay and a 0.25 s step leave
            // 0.15 s.
            seconds = -delayLeft;
            delayLeft = 0f;
            FireDueBursts();
        }

        var duration = MathF.Max(MinDurationSeconds, Duration);
        while (seconds > 0f)
        {
            if (!Loop && cycleTime >= duration)
            {
                return;
            }

            // Stops at the cycle's end, so a long step is split: at 0.9 s of a looping 1 s cycle,
            // 0.3 s runs as 0.1 and then 0.2.
            var step = MathF.Min(seconds, duration - cycleTime);
            seconds -= step;
            cycleTime += step;
            if (EmissionEnabled)
            {
                // Carries fractions of a particle over: rate 10 with 0.016 s steps adds 0.16 each,
                // so the seventh reaches 1.12, emits one and keeps 0.12.
                emissionDebt += RateOverTime * step;
                var due = (int)emissionDebt;
                emissionDebt -= due;
                Emit(due);
            }

            FireDueBursts();
            if (Loop && cycleTime >= duration)
            {
                cycleTime = 0f;
                Array.Clear(burstsFired);
                FireDueBursts();
            }
        }
    }

    private void FireDueBursts()
    {
        for (var i = 0; i < bursts.Length; i++)
        {
            var burst = bursts[i];
            while (burstsFired[i] < burst.Cycles && burst.Time + (burstsFired[i] * burst.Interval) <= cycleTime)
            {
                // Counted before the roll, so a failed chance or disabled emission still uses up
                // this repeat and the loop ends.
                burstsFired[i]++;
                if (EmissionEnabled && (burst.Probability >= 1f || random.Next() < burst.Probability))
                {
                    Emit(burst.Count);
                }
            }
        }
    }

    private void UpdateParticles(float seconds)
    {
        var gravity = PhysicsWorld.EarthGravity * (GravityModifier * seconds);
        if (SimulationSpace == SimulationSpace.Local && gravity != Vector3.Zero)
        {
            gravity = Node.InverseTransformDirection(gravity);
        }

        var drift = VelocityOverLifetime * seconds;
        // Runs backwards because a death moves the last particle into the freed slot, and that one
        // has already been advanced.
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                Die(i);
                continue;
            }

            particle.Velocity += gravity;
            particle.Position += (particle.Velocity * seconds) + drift;
            var life = particle.Age / particle.Lifetime;
            particle.Size = particle.StartSize * (SizeOverLifetime?.Evaluate(life) ?? 1f);
            particle.Color = ColorOverLifetime is null
                ? particle.StartColor
                : particle.StartColor * ColorOverLifetime.Evaluate(life);
        }
    }

    private void Die(int index)
    {
        if (DeathSubEmitter is { } sub && DeathSubEmitCount > 0 && sub.IsActiveAndEnabled)
        {
            var position = particles[index].Position;
            // The sub-emitter expects a world point, so a local position is converted first.
            sub.EmitAtWorld(SimulationSpace == SimulationSpace.World ? position : Node.TransformPoint(position),
                DeathSubEmitCount);
        }

        particles[index] = particles[--ParticleCount];
    }
}
