namespace Zorvex;

/// <summary>
/// One created prop: shown in the hand; hidden, it waits at its standby node (still visible) or disappears when
/// the body has none. Its switch effects are made only where their nodes exist.
/// </summary>
public sealed class AttachmentObject
{
    public Node? targetNode;
    public Node? standbyNode;
    public Node? model;
    public Node? altModel;
    public Node? targetNodeEffect;
    public Node? standbyNodeEffect;
    public bool useAltModel;
    public readonly List<Renderer> renderers = new(32);

    public Node? CurrentModel => useAltModel ? altModel : model;

    public void SetActive(bool active)
    {
        if (CurrentModel is not { } current)
        {
            return;
        }

        var shown = active;
        if (active)
        {
            current.SetParent(targetNode, keepWorldPose: false);
        }
        else if (standbyNode is not null)
        {
            current.SetParent(standbyNode, keepWorldPose: false);
            shown = true;
        }

        if (current.GetComponent<IAttachmentModel>() is { } animated)
        {
            animated.SetActive(shown);
        }
        else
        {
            current.SetActive(shown);
        }
    }

    public void SetAltModelEnable(bool enable)
    {
        useAltModel = enable && altModel is not null;
        model?.SetActive(!useAltModel);
        altModel?.SetActive(useAltModel);
    }

    public void PlayPrepareEffect(float speed)
    {
        Play(targetNodeEffect, speed);
        Play(standbyNodeEffect, speed);
    }

    private static void Play(Node? effect, float speed)
    {
        if (effect is null)
        {
            return;
        }

        foreach (var particles in effect.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            particles.SimulationSpeed = speed;
            particles.Play();
        }
    }
}
