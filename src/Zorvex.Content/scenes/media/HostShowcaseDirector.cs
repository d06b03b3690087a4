namespace Zorvex.Content;

/// <summary>
/// Runs the host showcase: loads the costume, creates the host through the set-up, then loops her patter,
/// each line spoken with its subtitle and a talking groove, while the viewpoint drifts so that her head and
/// eyes have someone to follow.
/// </summary>
public sealed class HostShowcaseDirector : Component
{
    /// <summary>Seconds of dancing before the first line, and between lines.</summary>
    private const float LeadIn = 1.5f;
    private const float Pause = 1.2f;

    /// <summary>The viewer walks an arc round the host, this many degrees to each side, once in this many seconds.</summary>
    private const float ArcDegrees = 28f;
    private const float ArcSeconds = 10f;

    /// <summary>The viewer steps in to this share of the distance, for her face, once in this many seconds.</summary>
    private const float CloseShare = 0.55f;
    private const float DollySeconds = 16f;

    /// <summary>The point the viewer looks at: the host's middle, metres above the floor.</summary>
    private static readonly Vector3 LookAt = new(0f, 1.02f, 0f);

    [Inject] private SignalBus signals = null!;

    public required Node setupNode;
    public required Node viewpoint;
    public required AudioSource voice;
    public required VoiceSubtitle subtitle;
    public required CharacerCameraAimTrigger gaze;

    private readonly AudioClip[] clips = Array.ConvertAll(HostLines.Keys,
        key => HostVoice.Line(key, CoreMessages.English(key), key.GetHashCode(StringComparison.Ordinal) & 0xFFFF));

    private Vector3 viewpointRest;

    protected override void Start()
    {
        viewpointRest = viewpoint.LocalPosition;
        signals.Fire(new SubtitleSignals.SwitchForceDisplay { display = true });
        StartRoutine(Show());
    }

    protected override void Update()
    {
        var phase = (float)(Time.Time * 2.0 * Math.PI / ArcSeconds);
        var turn = Maths.FromEuler(0f, MathF.Sin(phase) * ArcDegrees, 0f);
        var dolly = (1f - MathF.Cos((float)(Time.Time * 2.0 * Math.PI / DollySeconds))) * 0.5f;
        var near = Maths.Lerp(1f, CloseShare, dolly);
        var rest = new Vector3(0f, viewpointRest.Y + (dolly * 0.2f), viewpointRest.Z * near);
        var look = LookAt + new Vector3(0f, dolly * 0.45f, 0f);
        viewpoint.LocalPosition = Vector3.Transform(rest, turn);
        viewpoint.LocalRotation = Maths.LookRotation(look - viewpoint.LocalPosition, Vector3.UnitY);
    }

    private IEnumerator<Wait> Show()
    {
        var lirae = (int)CharacterSetupData.SetupCharacterID.Lirae;
        CharacterAssetManager.Initialize(HostBundles.Database());
        CharacterAssetManager.SetCurrentAssetIDAndLoad(lirae, 0);
        yield return Wait.Until(CharacterAssetManager.IsLoaded);
        setupNode.SetActive(true);
        yield return Wait.Frame;
        gaze.Enabled = true;
        var animator = setupNode.GetComponentInChildren<LiraeAnimator>();
        yield return Wait.ForSeconds(LeadIn);
        for (var line = 0; ; line = (line + 1) % clips.Length)
        {
            voice.Clip = clips[line];
            voice.Play();
            subtitle.Play(HostLines.Keys[line], (float)clips[line].LengthSeconds);
            animator?.CrossFade(LiraeAnimator.STATE_TALK_IN, LiraeAnimator.defaultFadeTime);
            yield return Wait.ForSeconds((float)clips[line].LengthSeconds + Pause);
        }
    }
}
