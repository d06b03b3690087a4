namespace Zorvex;

/// <summary>
/// Dance energy gathering on the avatar's hands while the show charges its final beam: glowing while this is
/// enabled, out once the final beam lands or fails.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage particle effects")]
public sealed class HandDanceEnergyController : Component
{
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;

    public Prefab? effectTemplate;
    public FinalChooBeam? finalChooBeam;
    public bool ignoreRightHand;

    /// <summary>A node below each hand that carries the effect; the hand itself when there is none.</summary>
    public string subNodeName = "";

    private LongChooHandEffect? playerEffect;

    public LongChooHandEffect? PlayerEffect => playerEffect;

    /// <summary>Makes the hand effects once, emitting or not; a later call only sets nothing.</summary>
    public void CreateEffect(bool enableEmission)
    {
        if (playerEffect is not null || effectTemplate is null)
        {
            return;
        }

        if (playerModelController?.Model is not { } model)
        {
            Destroy(this);
            return;
        }

        var left = Below(model.LeftHand);
        var right = ignoreRightHand ? null : Below(model.RightHand);
        playerEffect = Node.Add(new LongChooHandEffect());
        playerEffect.CreateEffect(effectTemplate, left, right);
        playerEffect.SetEnableEmission(enableEmission);
    }

    public void PreCreateHandEffect() => CreateEffect(false);

    /// <summary>Listener for a character set-up's body event: effects on that body's hands instead.</summary>
    public void OnBodyCreated(int id, Node body)
    {
        if (effectTemplate is null)
        {
            return;
        }

        playerEffect = Node.Add(new LongChooHandEffect());
        playerEffect.CreateEffect(effectTemplate, body.FindNode("LeftHand"),
            ignoreRightHand ? null : body.FindNode("RightHand"));
    }

    protected override void OnEnable()
    {
        if (finalChooBeam is not null)
        {
            finalChooBeam.onSuccesBeam += StopEnergy;
            finalChooBeam.onFailed += StopEnergy;
        }

        CreateEffect(true);
        playerEffect?.SetEnableEmission(true);
    }

    protected override void OnDisable()
    {
        if (finalChooBeam is not null)
        {
            finalChooBeam.onSuccesBeam -= StopEnergy;
            finalChooBeam.onFailed -= StopEnergy;
        }
    }

    private Node? Below(Node? hand) => hand is null ? null : hand.FindNode(subNodeName) ?? hand;

    private void StopEnergy() => playerEffect?.SetEnableEmission(false);
}
