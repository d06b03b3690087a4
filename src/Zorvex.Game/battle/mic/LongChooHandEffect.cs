/*
 * Holds up to two spawned copies of a glow, one for each hand given, and works them as a single
 * switch. CreateEffect has to come first; SetEnableEmission then changes both together, passing
 * over a missing hand.
 */
namespace Zorvex;

/// <summary>A glow in one or both of the player's hands, made ready but dark and switched on and off.</summary>
public sealed class LongChooHandEffect : Component
{
    private Node? left;
    private Node? right;
    private bool isEnableEmission;

    public bool IsEnableEmission => isEnableEmission;

    public Node? Left => left;

    public Node? Right => right;

    public void CreateEffect(Prefab template, Node? leftHand, Node? rightHand)
    {
        left = Make(template, leftHand);
        right = Make(template, rightHand);
        isEnableEmission = false;
    }

    public void SetEnableEmission(bool enable)
    {
        // A repeated value stops here, so a second call to switch on does not play the particles
        // again.
        if (isEnableEmission == enable)
        {
            return;
        }

        Switch(left, enable);
        Switch(right, enable);
        isEnableEmission = enable;
    }

    private static void Switch(Node? effect, bool enable)
    {
        if (effect is null)
        {
            return;
        }

        if (enable)
        {
            ParticleUtil.PlayChildrenParticle(effect);
        }

        ParticleUtil.SetEnableChildrenEmission(effect, enable);
    }

    private Node? Make(Prefab template, Node? hand)
    {
        if (hand is null)
        {
            return null;
        }

        var effect = World.Spawn(template, hand);
        ParticleUtil.PlayChildrenParticle(effect);
        // Started but kept from emitting, which matches the false that CreateEffect stores.
        ParticleUtil.SetEnableChildrenEmission(effect, false);
        return effect;
    }
}
