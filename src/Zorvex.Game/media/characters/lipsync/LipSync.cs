namespace Zorvex;

/// <summary>
/// Moves a face's mouth with a voice. Voices play from many sources, so this keeps a silent copy: its own source,
/// sent to the mixer's silent analysis group, replays whatever clip a <see cref="LipSyncSource"/> hands on, at
/// the heard position. The mouth analyser listens to it, and the morph target beside it writes the face's mouth
/// shapes; a node authored without a morph target is given the plain one.
/// </summary>
public sealed class LipSync : Component
{
    /// <summary>The face's mouth shapes, as the morph target writes them.</summary>
    public static readonly string[] mouthShapeNames = LipSyncMorphTarget.mouthShapeNames;

    [Inject(Optional = true)] private AudioMixer? mixer = null;

    public SkinnedMeshRenderer? faceRenderer;

    /// <summary>Set the analyser up on waking, for a face known in advance.</summary>
    public bool trigger;

    private readonly MouthShapeAnalyser analyser = new();
    private AudioSource? source;
    private LipSyncMorphTarget? morphTarget;
    private bool analysing;

    public AudioSource? Source => source;

    public MouthShape Shape => analyser.Shape;

    public void OnFaceObjectCreated(CharacterSetupData.SetupCharacterID id, Node face)
    {
        faceRenderer = face.GetComponentInChildren<SkinnedMeshRenderer>();
        if (faceRenderer is not null)
        {
            SetUp();
        }
    }

    public void SetFaceRenderer(SkinnedMeshRenderer mesh)
    {
        faceRenderer = mesh;
        SetUp();
    }

    /// <summary>Plays the clip on the silent copy from <paramref name="position"/> seconds.</summary>
    public void PlayLipSyncAudio(AudioClip clip, double position)
    {
        if (source is null)
        {
            return;
        }

        source.Stop();
        source.Clip = clip;
        if (position < clip.LengthSeconds)
        {
            source.PlaybackTime = position;
        }

        source.Play();
    }

    protected override void Awake()
    {
        source = GetComponent<AudioSource>() ?? Node.Add(new AudioSource());
        source.PlayOnAwake = false;
        source.CaptureForAnalysis = true;
        source.OutputGroup = mixer?.FindGroup(AudioMixer.AnalysisGroup);
        morphTarget = GetComponent<LipSyncMorphTarget>() ?? Node.Add(new LipSyncMorphTarget());
        morphTarget.Enabled = false;
        if (trigger)
        {
            SetUp();
        }
    }

    protected override void Update()
    {
        if (analysing && source is not null)
        {
            analyser.Update(source, Time.DeltaTime);
        }
    }

    /// <summary>Hands the face to the morph target and starts listening.</summary>
    private void SetUp()
    {
        morphTarget ??= GetComponent<LipSyncMorphTarget>() ?? Node.Add(new LipSyncMorphTarget());
        morphTarget.SetFace(faceRenderer);
        morphTarget.Enabled = true;
        analysing = true;
    }
}
