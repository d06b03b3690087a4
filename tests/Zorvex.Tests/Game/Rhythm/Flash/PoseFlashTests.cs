/*
 * Checks when and how strongly a dancer's crest glows after a pose call. The constructor loads a
 * small scene with a fixed tempo of 144 BPM, and Call fires the signal that the effect answers.
 * FactorAt then steps the world to a given time after the call and reads the glow from the crest's
 * material. Times in a test must therefore rise until the next Call sets the clock back to zero.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Rhythm.Flash;

public sealed class PoseFlashTests : IDisposable
{
    private const float Frame = 0.005f;
    private const float Param = 2f;

    private readonly World world = new();
    private readonly Material glow = new("Cel", "crest glow");
    private readonly Material skin = new("Cel", "skin");
    private SignalBus signals = null!;
    private MeshRenderer crest = null!;
    private InstructionPoseFlashMaterialEffect effect = null!;
    private float elapsed;

    /// <summary>
    /// The scene callback fills the fields, so they are set once Load has run. Signals and tempo
    /// are in the container before the effect is added, and the one step afterwards lets the
    /// components start.
    /// </summary>
    public PoseFlashTests()
    {
        StaticServices.ResetAll();
        world.Scenes.Register("Flash", scene =>
        {
            signals = scene.Container.Signals;
            RhythmSignals.DeclareStageSignals(signals);
            scene.Container.BindWithInterfaces<IMusicInfo>(new FixedTempo(144f));
            var dancer = scene.CreateRoot("Dancer");
            crest = dancer.AddChild("Crest").Add(new MeshRenderer { Materials = [skin, glow] });
            effect = dancer.Add(new InstructionPoseFlashMaterialEffect
            {
                param = Param,
                materialSettings = [new() { baseMaterial = glow, targetRenderers = [crest] }],
            });
        });
        world.Scenes.Load("Flash");
        world.Step(Frame);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Index 1 is the glow slot, since the crest lists skin first.
    /// </summary>
    private float Factor => crest.Materials[1].GetFloat(FlashMaterials.propertyName);

    [Fact]
    public void TheGlowMaterialIsAPrivateCopyWithTheSameName()
    {
        Assert.NotSame(glow, crest.Materials[1]);
        Assert.Equal("crest glow", crest.Materials[1].Name);
        Assert.Same(skin, crest.Materials[0]);
    }

    [Fact]
    public void AOneBeatCallGlowsLateInItsBeatRisesHoldsAndFades()
    {
        // 144 BPM: the rise starts 0.65 beat after the call, at 0.2708 s.
        Call(Instruction.POSE_01, beats: 1);
        var start = (60f / 144f) * 0.65f;

        // The samples trace the curve: half strength 0.1 s into the rise, full by 0.24 s, half
        // again 0.15 s into a fall that starts near 0.28 s, and none by 0.6 s. The half-way
        // samples allow more tolerance, as the value changes with each frame there.
        Assert.Equal(0f, FactorAt(start - 0.01f), 2);
        Assert.Equal(Param * 0.5f, FactorAt(start + 0.1f), 1);
        Assert.Equal(Param, FactorAt(start + 0.24f), 2);
        Assert.Equal(Param * 0.5f, FactorAt(start + 0.28f + 0.15f), 1);
        Assert.Equal(0f, FactorAt(start + 0.6f), 2);
    }

    [Theory]
    [InlineData(Instruction.POSE_01, 0)]
    [InlineData(Instruction.UP, 1)]
    public void CallsThatAreNoPoseOrHaveNoWindowGiveNoGlow(Instruction call, int beats)
    {
        Call(call, beats);
        var highest = 0f;
        // Samples each frame for one second, longer than the 0.87 s or so that a one-beat glow
        // needs from call to end.
        while (elapsed < 1f)
        {
            highest = MathF.Max(highest, FactorAt(elapsed + Frame));
        }

        Assert.Equal(0f, highest);
    }

    [Fact]
    public void ANewCallDuringAGlowLetsTheOldOneFadeUntilTheNewRise()
    {
        Call(Instruction.POSE_01, beats: 1);
        var start = (60f / 144f) * 0.65f;
        var atFull = FactorAt(start + 0.25f);
        Call(Instruction.POSE_02, beats: 1);
        var fading = FactorAt(elapsed + 0.06f);

        // The old glow falls at the fall's rate, full to none in 0.3 s, until the new one rises.
        Assert.Equal(Param, atFull, 2);
        // After 0.06 s of a 0.3 s fall, 80 % is left; after 0.26 s about 13 % is left, just before
        // the new rise at 0.2708 s.
        Assert.InRange(fading, Param * 0.7f, Param * 0.85f);
        Assert.InRange(FactorAt(0.26f), Param * 0.05f, Param * 0.2f);
        Assert.Equal(Param, FactorAt(start + 0.24f), 2);
    }

    [Fact]
    public void ASetFlashWithoutADelayGlowsNever()
    {
        var node = world.CreateNode("Crowd");
        var renderer = node.Add(new MeshRenderer { Materials = [glow] });
        var setup = node.Add(new FlashMaterialEffectSetup
        {
            materialSettings = [new() { baseMaterial = glow, targetRenderers = [renderer] }],
        });
        world.Step(Frame);

        setup.SetFlash(0.1f, 0.1f, 0.1f, 0f);
        Step(0.2f);
        Assert.Equal(0f, setup.CurrentScale);
        // With a delay of 0.01 s and a rise of 0.1 s the flash is full from 0.11 s, so 0.15 s
        // falls in its hold. The call before it differs just in its zero delay.
        setup.SetFlash(0.1f, 0.1f, 0.1f, 0.01f);
        Step(0.15f);
        Assert.Equal(1f, setup.CurrentScale);
    }

    private void Call(Instruction instruction, int beats)
    {
        var timing = new InstructionData.PoseTiming { instruction = instruction, beatDuration = beats };
        signals.Fire(new InGameSignals.EnemyPoseTimingCome { Timing = timing });
        elapsed = 0f;
    }

    private float FactorAt(float seconds)
    {
        Step(seconds - elapsed);
        return Factor;
    }

    /// <summary>
    /// Advances in whole frames, rounding up: 0.2608 s becomes 53 frames, or 0.265 s. The small
    /// margin keeps float error from adding a frame, and a negative time does nothing.
    /// </summary>
    private void Step(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-5f; t += Frame)
        {
            world.Step(Frame);
            elapsed += Frame;
        }
    }
}
