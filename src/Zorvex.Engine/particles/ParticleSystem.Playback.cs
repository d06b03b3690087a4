namespace Zorvex.Engine;

/// <summary>Playing, pausing, stopping and clearing.</summary>
public sealed partial class ParticleSystem
{
    private ParticleRandom random = new(1);
    private bool playing;
    private bool paused;
    private float delayLeft;
    private float cycleTime;
    private float emissionDebt;

    /// <summary>Between <see cref="Play"/> and a stop, including the start delay and a pause.</summary>
    public bool IsPlaying => playing;

    public bool IsPaused => paused;

    public bool IsStopped => !playing && ParticleCount == 0;

    /// <summary>Particles are being born now, or will be once the start delay ends.</summary>
    public bool IsEmitting => playing && !paused && EmissionEnabled && (Loop || cycleTime < Duration);

    /// <summary>Has particles, or will still emit some.</summary>
    public bool IsAlive => ParticleCount > 0 || (IsEmitting && HasEmissionAhead());

    /// <summary>Seconds into the current cycle.</summary>
    public float PlaybackTime => cycleTime;

    /// <summary>
    /// Starts from the beginning of a cycle; resumes if paused; does nothing if already playing. Bursts due at
    /// time 0 are emitted inside the call when there is no start delay.
    /// </summary>
    public void Play()
    {
        if (playing)
        {
            paused = false;
            return;
        }

        playing = true;
        paused = false;
        cycleTime = 0f;
        emissionDebt = 0f;
        delayLeft = StartDelay.At(random.Next());
        Array.Clear(burstsFired);
        if (delayLeft <= 0f)
        {
            FireDueBursts();
        }
    }

    /// <summary>Freezes particles and emission where they are until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (playing || ParticleCount > 0)
        {
            paused = true;
        }
    }

    public void Stop(ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        playing = false;
        paused = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear)
        {
            Clear();
        }
    }

    /// <summary>Removes every particle at once; playing goes on.</summary>
    public void Clear() => ParticleCount = 0;

    /// <summary>Emits particles now, whether or not the system plays.</summary>
    public void Emit(int count)
    {
        var transform = Node.LocalToWorld;
        var rotation = Node.Rotation;
        for (var i = 0; i < count && HasRoom(); i++)
        {
            Shape.Sample(ref random, out var position, out var direction);
            if (SimulationSpace == SimulationSpace.World)
            {
                position = Vector3.Transform(position, transform);
                direction = Vector3.Transform(direction, rotation);
            }

            Spawn(position, direction);
        }
    }

    private void Spawn(Vector3 position, Vector3 direction)
    {
        ref var particle = ref particles[ParticleCount++];
        particle.Position = position;
        particle.Velocity = direction * StartSpeed.At(random.Next());
        particle.Age = 0f;
        particle.Lifetime = MathF.Max(1e-4f, StartLifetime.At(random.Next()));
        particle.StartSize = StartSize.At(random.Next());
        particle.Size = particle.StartSize * (SizeOverLifetime?.Evaluate(0f) ?? 1f);
        particle.Rotation = StartRotation.At(random.Next());
        particle.StartColor = StartColor.At(random.Next());
        particle.Color = ColorOverLifetime is null
            ? particle.StartColor
            : particle.StartColor * ColorOverLifetime.Evaluate(0f);
    }

    /// <summary>Emits at a point in simulation space, for sub-emitters.</summary>
    private void EmitAtWorld(Vector3 worldPosition, int count)
    {
        var origin = SimulationSpace == SimulationSpace.World
            ? worldPosition
            : Node.InverseTransformPoint(worldPosition);
        for (var i = 0; i < count && HasRoom(); i++)
        {
            Spawn(origin, random.OnSphere());
        }
    }

    private bool HasEmissionAhead()
    {
        if (RateOverTime > 0f)
        {
            return true;
        }

        for (var i = 0; i < bursts.Length; i++)
        {
            if (Loop || burstsFired[i] < bursts[i].Cycles)
            {
                return true;
            }
        }

        return false;
    }
}
