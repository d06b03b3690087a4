namespace Zorvex;

/// <summary>A model whose skeleton copies an animated one, scale included, late in every frame.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "enemy beams")]
public sealed class ShootGruumModel : Component
{
    private readonly FollowMatchedTransformTree follower = new() { FollowScale = true };

    public required Node ownRoot;
    public required Node target;

    protected override void Awake() => follower.MakeMatchedTree(ownRoot, target);

    protected override void LateUpdate() => follower.UpdateSync(1f, ignorePosition: false, null);
}
