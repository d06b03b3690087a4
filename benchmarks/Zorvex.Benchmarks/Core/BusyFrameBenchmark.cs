/*
 * Times a whole frame in which scripts, animators, particles and draw list building share one
 * world. Setup installs input and the draw list builder, loads the scene that Compose fills, and
 * steps the world until the load is steady. It then checks that the effects are really there
 * before anything is measured. Each operation continues from the state the last one left.
 */
using BenchmarkDotNet.Attributes;

namespace Zorvex.Benchmarks.Core;

/// <summary>
/// One world as busy as a stage gets: 2,000 active components that read input and move their nodes, 30 animated
/// dancers on a small skeleton and 20 looping particle systems, with the draw list built every frame. One
/// operation is one 60 Hz frame; the steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class BusyFrameBenchmark
{
    private const int ActiveComponents = 2_000;
    private const int Dancers = 30;
    private const int Effects = 20;
    private const double FrameSeconds = 1.0 / 60.0;
    /// <summary>
    /// 300 frames make 5 s, more than three times the longest particle lifetime of 1.5 s, so births
    /// and deaths have evened out before measuring.
    /// </summary>
    private const int WarmUpFrames = 300;

    /// <summary>
    /// Parents must come before their children, since Compose finds each parent among the nodes
    /// already added. DanceClip rotates these same paths, so a renamed joint changes in both
    /// places.
    /// </summary>
    private static readonly string[] Joints =
    {
        "Hips", "Hips/Spine", "Hips/Spine/Chest", "Hips/Spine/Chest/Head",
        "Hips/Spine/Chest/LeftArm", "Hips/Spine/Chest/LeftArm/LeftForeArm",
        "Hips/Spine/Chest/RightArm", "Hips/Spine/Chest/RightArm/RightForeArm",
        "Hips/LeftLeg", "Hips/RightLeg",
    };

    private World world = null!;
    private DrawListBuilder drawing = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(seed: 5);
        // Input has to be in the world before the scene loads, because each Turner that Compose
        // adds has an injected Input field.
        Input.Install(world);
        drawing = DrawListBuilder.Attach(world);
        world.Scenes.Register("Busy", Compose);
        world.Scenes.Load("Busy");
        for (var i = 0; i < WarmUpFrames; i++)
        {
            world.Step(FrameSeconds);
        }

        // A frame that skipped the work would measure nothing: every effect must be drawing by now.
        if (ParticleSimulator.Of(world).SystemCount != Effects || drawing.List.Items.Length < Effects)
        {
            throw new InvalidOperationException("the busy world is not simulating its particle systems");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The builder is attached to the world, so it is released while that world still exists.
        drawing.Dispose();
        world.Dispose();
    }

    [Benchmark]
    public int FrameWithComponentsAnimatorsAndParticles()
    {
        world.Step(FrameSeconds);
        // Returning the item count hands BenchmarkDotNet a result that depends on the drawing
        // work.
        return drawing.List.Items.Length;
    }

    private static void Compose(Scene scene)
    {
        var crowd = scene.CreateRoot("Crowd");
        for (var i = 0; i < ActiveComponents; i++)
        {
            crowd.AddChild("Member" + i).Add(new Turner());
        }

        // One controller and one clip serve all the dancers; only the Animator is made per dancer.
        var controller = new AnimatorController("dancer");
        controller.AddLayer("Base Layer").AddState("Dance", DanceClip());
        for (var i = 0; i < Dancers; i++)
        {
            var dancer = scene.CreateRoot("Dancer" + i);
            foreach (var path in Joints)
            {
                var slash = path.LastIndexOf('/');
                // Hips has no slash, so LastIndexOf gives -1: the dancer becomes the parent, and
                // the slice below starts at 0 and keeps the whole name.
                var parent = slash < 0 ? dancer : dancer.Find(path[..slash])!;
                parent.AddChild(path[(slash + 1)..]);
            }

            // Speeds climb from 0.8 to 1.38, so the dancers drift apart instead of sharing one
            // pose.
            dancer.Add(new Animator { Controller = controller, Speed = 0.8f + (0.02f * i) });
        }

        for (var i = 0; i < Effects; i++)
        {
            AddEffect(scene, i);
        }
    }

    private static AnimationClip DanceClip()
    {
        var clip = new AnimationClip("dance") { Loop = true };
        clip.Position("Hips", Vector3Curve.Eased(Ease.Smooth, (0f, Vector3.Zero), (0.5f, new Vector3(0, 0.1f, 0)),
            (1f, Vector3.Zero)));
        foreach (var path in Joints)
        {
            // The first and last keys are both -20 degrees, so the loop closes without a jump.
            clip.Rotation(path, RotationCurve.Euler(Ease.SineInOut, (0f, new Vector3(0, 0, -20f)),
                (0.5f, new Vector3(0, 0, 20f)), (1f, new Vector3(0, 0, -20f))));
        }

        return clip;
    }

    private static void AddEffect(Scene scene, int index)
    {
        var node = scene.CreateRoot("Effect" + index);
        node.Position = new Vector3(index, 0f, 0f);
        // At 150 particles a second living at most 1.5 s, about 225 are alive at once, below the
        // cap of 300, so the cap does not hold back emission.
        node.Add(new ParticleSystem
        {
            RateOverTime = 150f,
            StartLifetime = MinMaxFloat.Between(0.5f, 1.5f),
            StartSpeed = MinMaxFloat.Between(1f, 3f),
            GravityModifier = 0.3f,
            SimulationSpace = index % 2 == 0 ? SimulationSpace.World : SimulationSpace.Local,
            MaxParticles = 300,
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.Clear),
        });
        node.Add(new ParticleRenderer
        {
            Mode = index % 2 == 0 ? ParticleRenderMode.Billboard : ParticleRenderMode.Stretched,
            Material = ParticleMaterials.Additive(ParticleTextures.SoftDot),
        });
    }
}
