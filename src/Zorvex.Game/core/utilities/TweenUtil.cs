namespace Zorvex;

/// <summary>
/// Waits that start a tween and last as long as it runs, so a routine can move a panel and go on when it has
/// arrived: <c>yield return Wait.For(new TweenUtil.MoveToY(panel, 0.2f, 0.3f, Ease.QuadOut));</c>.
/// </summary>
public static class TweenUtil
{
    public const string param_X = "x";
    public const string param_Y = "y";
    public const string param_Time = "time";
    public const string param_EaseType = "easetype";

    /// <summary>What both waits share: the game time at which the tween ends.</summary>
    public abstract class TweenWait : IWaitable
    {
        private readonly World world;

        protected TweenWait(World world, float seconds)
        {
            this.world = world;
            SetFinishTime(seconds);
        }

        /// <summary>Seconds of game time.</summary>
        public float finishTime { get; private set; }

        public bool IsDone => finishTime <= world.Time.Time;

        /// <summary>Waits <paramref name="seconds"/> from now instead.</summary>
        public void SetFinishTime(float seconds) => finishTime = (float)world.Time.Time + seconds;
    }

    /// <summary>Moves a node to a world height; only its y changes.</summary>
    public sealed class MoveToY : TweenWait
    {
        public MoveToY(Node node, float y, float time, Ease easeType)
            : base(node.World, time) => node.World.Tweens().MoveY(node, y, time, easeType);
    }

    /// <summary>Scales a node in x and y; its z scale stays.</summary>
    public sealed class ScaleToXY : TweenWait
    {
        public ScaleToXY(Node node, float x, float y, float time, Ease easeType)
            : base(node.World, time) => node.World.Tweens().ScaleXY(node, x, y, time, easeType);
    }
}
