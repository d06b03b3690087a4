namespace Zorvex;

/// <summary>
/// Moves a face's mouth with a voice. Voices play from many sources, so this keeps a silent copy: its own source,
/// sent to the mixer's silent analysis group, replays whatever clip a <see cref="LipSyncSource"/> hands on, at
/// the heard position, and the mouth analyser listening to it writes the face's mouth shapes.
/// </summary>
public sealed class LipSync : Component
{
    /// <summary>The face's mouth shapes, in the order of <see cref="MouthShape"/>'s open, wide and round.</summary>
    public static readonly string[] mouthShapeNames = { "A", "I", "U", "E", "O" };

    /// <summary>Blend-shape weight of a fully formed shape.</summary>
    public const float ShapeScale = 100f;

    [Inject(Optional = true)] private AudioMixer? mixer = null;

    public SkinnedMeshRenderer? faceRenderer;

    /// <summary>Set the analyser up on waking, for a face known in advance.</summary>
    public bool trigger;

    private readonly MouthShapeAnalyser analyser = new();
    private readonly int[] shapeIndices = { -1, -1, -1, -1, -1 };
    private AudioSource? source;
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
        if (trigger)
        {
            SetUp();
        }
    }

    protected override void LateUpdate()
    {
        if (!analysing || source is null || faceRenderer is null)
        {
            return;
        }

        var shape = analyser.Update(source, Time.DeltaTime);
        Write(0, shape.Open);
        Write(1, shape.Wide);
        Write(2, shape.Round * 0.5f);
        Write(3, shape.Wide * 0.5f);
        Write(4, shape.Round);
    }

    private void SetUp()
    {
        var mesh = faceRenderer?.Mesh;
        for (var i = 0; i < mouthShapeNames.Length; i++)
        {
            shapeIndices[i] = mesh?.BlendShapeIndex(mouthShapeNames[i]) ?? -1;
        }

        analysing = true;
    }

    private void Write(int shape, float weight)
    {
        if (shapeIndices[shape] >= 0)
        {
            faceRenderer!.SetBlendShapeWeight(shapeIndices[shape], weight * ShapeScale);
        }
    }
}
