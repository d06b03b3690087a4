namespace Zorvex;

/// <summary>Binds the boss's hit windows for the battle scene.</summary>
public sealed class BossPunchInstaller : IInstaller
{
    /// <summary>When a hit box opens and how long it stays open, seconds from its signal at 144 beats a minute.</summary>
    public struct PunchCollisionTiming
    {
        public float start;
        public float duration;

        public PunchCollisionTiming(float start, float duration)
        {
            this.start = start;
            this.duration = duration;
        }
    }

    public sealed class PunchCollisionData
    {
        public PunchCollisionTiming side;

        /// <summary>Carried for the long punches; no signal opens it.</summary>
        public PunchCollisionTiming down;

        /// <summary>Carried for the long punches; no signal opens it.</summary>
        public PunchCollisionTiming cross;

        public PunchCollisionTiming downOneAnim;
        public PunchCollisionTiming front;
    }

    public required PunchCollisionData punchCollisionData;

    public void InstallBindings(Container container) => container.Bind(punchCollisionData);
}
