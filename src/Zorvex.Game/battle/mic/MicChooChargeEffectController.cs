/*
 * Turns the microphone charge signals into a glow on one hand. Start finds the hand and builds a
 * LongChooHandEffect on this node; the start signal then lights it, and either the end of the
 * charge or the shot puts it out. The signals are followed between OnEnable and OnDisable.
 */
namespace Zorvex;

/// <summary>Lights the player's left hand while a microphone shot charges.</summary>
public sealed class MicChooChargeEffectController : Component
{
    private LongChooHandEffect? playerEffect;

    [Inject] private SignalBus signals = null!;

    [Inject(Optional = true)]
    private PlayerModelController? playerModelController = null;

    public required Prefab effectTemplate;

    /// <summary>A left hand to light when no avatar is shown (the check room's bare hands).</summary>
    public Node? fallbackLeftHand;

    public LongChooHandEffect? PlayerEffect => playerEffect;

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.FireMicChoo>(OnFire);
        signals.Subscribe<InGameSignals.StartChargeMicChoo>(OnStart);
        signals.Subscribe<InGameSignals.EndChargeMicChoo>(OnEnd);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.FireMicChoo>(OnFire);
        signals.Unsubscribe<InGameSignals.StartChargeMicChoo>(OnStart);
        signals.Unsubscribe<InGameSignals.EndChargeMicChoo>(OnEnd);
    }

    protected override void Start()
    {
        // The avatar's hand wins over the fallback; with neither, the component removes itself and
        // playerEffect stays null.
        var hand = playerModelController?.Model?.LeftHand ?? fallbackLeftHand;
        if (hand is null)
        {
            Destroy(this);
            return;
        }

        playerEffect = Node.Add(new LongChooHandEffect());
        // The null right hand leaves that side without a glow.
        playerEffect.CreateEffect(effectTemplate, hand, null);
    }

    private void OnStart(InGameSignals.StartChargeMicChoo _) => playerEffect?.SetEnableEmission(true);

    private void OnEnd(InGameSignals.EndChargeMicChoo _) => playerEffect?.SetEnableEmission(false);

    /// <summary>
    /// Coming after an end signal this changes nothing, as the effect ignores a value it already
    /// has.
    /// </summary>
    private void OnFire(InGameSignals.FireMicChoo _) => playerEffect?.SetEnableEmission(false);
}
