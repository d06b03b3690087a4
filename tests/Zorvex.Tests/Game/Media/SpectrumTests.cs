/*
 * Checks the band levels computed from playing sources and the face they can drive. An updater
 * gathers the data of the registered spectra into one shared array, with a finalizer beside it,
 * and each AudioSourceSpectrum exposes current, mean and peak levels per band. The constructor
 * resets static services and declares the script order before adding either component, since the
 * updater is reached through a static instance.
 */
using Zorvex.Tests.Engine.Audio;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class SpectrumTests : IDisposable
{
    private readonly AudioHarness audio = new();

    public SpectrumTests()
    {
        StaticServices.ResetAll();
        MediaScriptOrder.Declare(audio.World.ScriptOrder);
        audio.Root.AddChild("Updater").Add(new AudioSourceSpectrumUpdater());
        audio.Root.AddChild("Finalizer").Add(new AudioSourceSpectrumFinalizer());
    }

    public void Dispose() => audio.World.Dispose();

    [Fact]
    public void TheThousandHertzBandOfATenBandSpectrumSpansBinsFifteenToThirty()
    {
        var spectrum = new AudioSourceSpectrum();

        // Each upper edge is twice the lower one. Doubling 15 four times gives 240, yet band 9
        // starts at 241, so edges are not derived by doubling whole bins. Band 0 begins and ends
        // at bin 0.
        Assert.Equal((15, 30), spectrum.BinsOf(5));
        Assert.Equal((0, 0), spectrum.BinsOf(0));
        Assert.Equal((241, 482), spectrum.BinsOf(9));
    }

    [Fact]
    public void ATonesBandRisesAndItsPeakFallsAtTheFallSpeedOnceItStops()
    {
        var source = audio.AddSource(AudioHarness.Sine("tone", 1.0, 1000f));
        source.CaptureForAnalysis = true;
        var spectrum = source.Node.Add(new AudioSourceSpectrum());
        source.Play();
        audio.StepSeconds(0.5);

        var levels = spectrum.Levels;
        Assert.InRange(levels[5], 0.2f, 1f);
        // Bands 4, 6 and 7, close to the tone's own band 5, are left out because they may pick up
        // some of it.
        Assert.All(new[] { 0, 1, 2, 3, 8, 9 }, band => Assert.InRange(levels[band], 0f, levels[5] * 0.05f));
        Assert.InRange(spectrum.MeanLevels[5], levels[5] * 0.9f, levels[5] * 1.1f);

        var peak = spectrum.PeakLevels[5];
        source.Stop();
        // One second passes, so the peak should have dropped by fallSpeed times 1, while the level
        // itself is already at zero.
        audio.StepSeconds(1.0);
        Assert.Equal(0f, spectrum.Levels[5], 3);
        Assert.Equal(peak - spectrum.fallSpeed, spectrum.PeakLevels[5], 2);
    }

    [Fact]
    public void SpectraJoiningLaterAreReducedWithTheirOwnBandsAndDriveAFace()
    {
        var low = audio.AddSource(AudioHarness.Sine("low", 1.0, 63f));
        low.CaptureForAnalysis = true;
        var first = low.Node.Add(new AudioSourceSpectrum());
        low.Play();
        // The first spectrum runs alone for three steps, so the shared array has to grow when the
        // second one joins.
        audio.Step(3);
        var high = audio.AddSource(AudioHarness.Sine("high", 1.0, 2000f));
        high.CaptureForAnalysis = true;
        var second = high.Node.Add(new AudioSourceSpectrum { bandType = AudioSourceSpectrum.BandType.FourBand });
        var face = high.Node.Add(new SkinnedMeshRenderer { Mesh = HostFixture.FaceMesh() });
        high.Node.Add(new AudioSourceSpectrumLipSync
        {
            spectrum = second,
            targetRenderer = face,
            parameters = new[] { new AudioSourceSpectrumLipSync.Param(0, 3, 100f) },
        });
        high.Play();
        audio.StepSeconds(0.3);

        Assert.Equal(2, AudioSourceSpectrumUpdater.instance!.AudioSourceSpectrumList.Count);
        // Ten bands of the first spectrum plus four of the second. The two checks below would fail
        // if either read its levels from the other's section.
        Assert.Equal(14, AudioSourceSpectrumUpdater.instance.ResultSpectrumDataArray.Length);
        Assert.True(first.Levels[1] > 10f * first.Levels[6]);
        Assert.True(second.Levels[3] > 10f * second.Levels[0]);
        Assert.InRange(face.GetBlendShapeWeight(0), 10f, 100f);
    }
}
