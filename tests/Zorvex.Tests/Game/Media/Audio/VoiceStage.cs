using Zorvex.InputTrial;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media.Audio;

/// <summary>
/// A stage scene for voice components: the stage signals, a tempo, a battle mode, an audience rating and a clip
/// table of one-second clips, on a pulled mixer so that scheduled starts can be heard.
/// </summary>
public sealed class VoiceStage : IDisposable
{
    /// <summary>Seconds; a frame of 1/128 s lands every tested time on a frame boundary.</summary>
    public const double Tick = 1.0 / 128;

    private readonly HeadlessWorld headless = new();

    public VoiceStage() => AudioSystem.Install(headless.World, Mixer, new PulledAudioOutput(Mixer));

    public AudioMixer Mixer { get; } = AudioMixer.CreateStandard();

    public SignalBus Signals { get; private set; } = null!;

    public BattleSettings Settings { get; } = new();

    /// <summary>Tenths of a percent.</summary>
    public int RatingX10 { get; set; }

    public void Dispose() => headless.Dispose();

    public void Build(float bpm, string[] clips, Action<Node> build)
    {
        headless.World.Scenes.Register("Voices", scene =>
        {
            scene.Container.Signals.Declare<InGameSignals.ViewingRateUpdated>();
            InGameSignals.DeclareChoreographySignals(scene.Container.Signals);
            MainMusicSignals.DeclareAll(scene.Container.Signals);
            DanceTurnSignalController.DeclareSignals(scene.Container.Signals);
            scene.Container.Bind<IMusicInfo>(new Tempo(bpm));
            scene.Container.Bind(Settings);
            scene.Container.Bind<IViewingRateController>(new Rating(this));
            var audio = scene.CreateRoot("Audio").Add(new InGameAudio());
            var table = new CombinedAudioClipDB();
            table.Append(scene.CreateRoot("Clips").Add(new AudioClipDB { clips = clips.Select(Clip).ToArray() }));
            audio.InitializeAudioClipDb(table);
            scene.Container.Bind(audio);
            build(scene.CreateRoot("Voice"));
        });
        Signals = headless.World.Scenes.Load("Voices")!.Container.Signals;
        Step();
    }

    public static AudioClip Clip(string name) =>
        AudioClip.FromSamples(name, new float[AudioMixer.SampleRate], 1, AudioMixer.SampleRate);

    public void Step(int frames = 1) => headless.Step(frames, Tick);

    public void Call(Instruction call) =>
        Signals.Fire(new InGameSignals.EnemyPoseTimingCome { Timing = new InstructionData.PoseTiming { instruction = call } });

    public void Beat(int measure, int beat, int part) => Signals.Fire(new MainMusicSignals.BeatComeWithOffset
    {
        Beat = new MainMusicSignals.BeatComeArg { measure = measure, beatInMeasure = beat, id = part },
    });

    /// <summary>Seconds from now until the source is heard; NaN when it stays silent for two seconds.</summary>
    public double StartsAfter(AudioSource source)
    {
        for (var frame = 1; frame < 256; frame++)
        {
            Step();
            if (source.TimeSamples > 0)
            {
                return (frame - 1) * Tick;
            }
        }

        return double.NaN;
    }

    private sealed class Tempo(float bpm) : IMusicInfo
    {
        public float Bpm => bpm;

        public float BaseBpm => MainMusicInfo.baseBpm;

        public float BpmScale => bpm / MainMusicInfo.baseBpm;

        public float OneBeatTime => 60f / bpm;

        public float OneMeasureTime => 240f / bpm;

        public float BeatOffset => MainMusicInfo.beatOffset;
    }

    private sealed class Rating(VoiceStage stage) : IViewingRateController
    {
        public int GetCurrentViewingRateX10() => stage.RatingX10;

        public ViewingRateDetail GetViewingRateDetail() => default;
    }
}
