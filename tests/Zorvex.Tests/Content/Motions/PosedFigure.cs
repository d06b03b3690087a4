/*
 * Spawns a figure with the library's clips and holds it at whatever beat a test asks for. Pose
 * must come before At for the bone to show that motion.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Motions;

/// <summary>A cast member in a fresh world with every motion loaded, posed by hand at any beat.</summary>
internal sealed class PosedFigure : IDisposable
{
    private readonly ClipPlayer player;

    public PosedFigure(FigureBuild build)
    {
        World = new World();
        Rig = FigureRig.Spawn(World.CreateNode("Figure"), build);
        player = Rig.Root.Add(new ClipPlayer { AutoAdvance = false });
        foreach (var clip in MotionLibrary.ClipsFor(build.Skeleton).Values)
        {
            player.AddClip(clip);
        }
    }

    public World World { get; }

    public FigureRig Rig { get; }

    public void Pose(string motion, float beat)
    {
        player.Play(motion);
        // Play comes first because it sets Current, whose length is needed here. A beat at the
        // clip's end would give 1 and is held at 0.9999.
        player.NormalizedTime = Math.Min(beat * MotionClips.SecondsPerBeat / player.Current!.Length, 0.9999f);
        player.Sample();
    }

    public Vector3 At(string bone) => Rig.Bone(bone).Position;

    public void Dispose() => World.Dispose();
}
