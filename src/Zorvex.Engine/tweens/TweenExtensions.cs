/*
 * Forwards each call to the Tweener of the animation system that serves the node's world, with no
 * delay and on scaled time; a delay or unscaled time needs a call on that Tweener itself.
 */
namespace Zorvex.Engine;

/// <summary>Tweens started from the node they move, through its world's animation system.</summary>
public static class TweenExtensions
{
    public static Tweener Tweens(this World world) => AnimationSystem.Of(world).Tweens;

    /// <summary>
    /// The height is in world space; x and z stay free for other movers.
    /// </summary>
    public static Tween TweenMoveY(this Node node, float y, float seconds, Ease ease = Ease.QuadOut) =>
        node.World.Tweens().MoveY(node, y, seconds, ease);

    public static Tween TweenMoveTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.QuadOut) =>
        node.World.Tweens().MoveTo(node, position, seconds, ease);

    public static Tween TweenScaleXY(this Node node, float x, float y, float seconds, Ease ease = Ease.QuadOut) =>
        node.World.Tweens().ScaleXY(node, x, y, seconds, ease);

    public static Tween TweenRotateTo(this Node node, Quaternion rotation, float seconds, Ease ease = Ease.QuadOut) =>
        node.World.Tweens().RotateTo(node, rotation, seconds, ease);
}
