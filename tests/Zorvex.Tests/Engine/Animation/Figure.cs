namespace Zorvex.Tests.Engine.Animation;

/// <summary>A small skeleton (Hips with a left and a right arm) in a fresh world, and clips that slide it.</summary>
internal sealed class Figure : IDisposable
{
    public const float Frame = 0.125f;

    public Figure()
    {
        World = new World();
        Root = World.CreateNode("Figure");
        Hips = Root.AddChild("Hips");
        LeftArm = Hips.AddChild("LeftArm");
        RightArm = Hips.AddChild("RightArm");
        LeftArm.LocalPosition = new Vector3(-1, 0, 0);
        RightArm.LocalPosition = new Vector3(1, 0, 0);
    }

    public World World { get; }

    public Node Root { get; }

    public Node Hips { get; }

    public Node LeftArm { get; }

    public Node RightArm { get; }

    /// <summary>Moves the hips' x linearly from one value to another over a second (by default).</summary>
    public static AnimationClip Slide(string name, float fromX, float toX, float seconds = 1f, bool loop = false) =>
        new AnimationClip(name) { Loop = loop }
            .Position("Hips", Vector3Curve.Linear((0f, new Vector3(fromX, 0, 0)), (seconds, new Vector3(toX, 0, 0))));

    public void Step(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(seconds);
        }
    }

    public void Dispose() => World.Dispose();
}
