/*
 * Keeps one burst ready under its own node and runs it as a small state machine. PlayScheduled
 * places the node and sets a countdown; Update counts it down, plays the particles, and returns to
 * None once none are alive.
 */
namespace Zorvex;

/// <summary>The burst where a microphone beam meets an enemy beam: placed ahead of time, played on the meeting.</summary>
public sealed class BeamNeutralizationEffect : Component, IPooledObject
{
    public enum State
    {
        None = 0,
        WaitPlay = 1,
        Playing = 2,
    }

    private Node? effect;
    private State state;
    private float counter;

    public Prefab? effectTemplate;

    public State CurrentState => state;

    /// <summary>
    /// True from scheduling on, not from the first particle, so a burst still waiting already
    /// counts as taken.
    /// </summary>
    public bool IsUsed => state != State.None;

    public void PlayScheduled(Vector3 position, Quaternion rotation, float waitTime)
    {
        Node.SetWorldPose(position, rotation);
        counter = waitTime;
        state = State.WaitPlay;
    }

    protected override void Awake()
    {
        if (effectTemplate is not null)
        {
            effect = World.Spawn(effectTemplate, Node);
        }
    }

    protected override void Update()
    {
        switch (state)
        {
            case State.WaitPlay:
                counter -= Time.DeltaTime;
                // Given 0.5 s and frames of 0.2 s, the count runs 0.3, 0.1, -0.1 and the burst
                // plays on the third update.
                if (counter <= 0f)
                {
                    ParticleUtil.PlayChildrenParticle(Node);
                    state = State.Playing;
                }

                break;
            case State.Playing:
                if (!ParticleUtil.HasAliveParticle(Node))
                {
                    state = State.None;
                }

                break;
        }
    }
}
