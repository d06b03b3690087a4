using BenchmarkDotNet.Attributes;

namespace Zorvex.Benchmarks.Audio;

/// <summary>
/// One block of the mix, as the device thread renders it: a 512-frame block lasts 10.7 ms, so the mixer must take
/// a small share of that with many voices playing, some resampled and some tapped for analysis.
/// </summary>
[MemoryDiagnoser]
public class MixerBenchmarks
{
    private readonly float[] block = new float[AudioMixer.BlockFrames * AudioMixer.Channels];
    private World world = null!;
    private AudioMixer mixer = null!;

    [Params(16, 64)]
    public int Voices { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        mixer = AudioMixer.CreateStandard();
        AudioSystem.Install(world, mixer, new PulledAudioOutput(mixer));
        var root = world.CreateNode("Sound");
        for (var i = 0; i < Voices; i++)
        {
            var rate = i % 2 == 0 ? AudioMixer.SampleRate : 44100;
            var samples = new float[rate * 2];
            for (var s = 0; s < samples.Length; s++)
            {
                samples[s] = 0.1f * MathF.Sin(s * 0.05f * (i + 1));
            }

            var source = root.AddChild("Source" + i).Add(new AudioSource
            {
                Clip = AudioClip.FromSamples("tone" + i, samples, 1, rate),
                Loop = true,
                Pitch = 1f + (i % 3 * 0.25f),
            });
            source.CaptureForAnalysis = i % 4 == 0;
        }

        mixer.Render(block);
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void RenderOneBlock() => mixer.Render(block);
}
