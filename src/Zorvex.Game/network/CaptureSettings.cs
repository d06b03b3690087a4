/*
 * Keeps the capture options in one static record, grouped by sequence, visibility, camera and
 * audio, which the instance properties read through. The record is built with its defaults on
 * first access or in Start, whichever comes first. The callback registered with StaticServices
 * drops it, and the next access builds a new one.
 */
namespace Zorvex;

/// <summary>
/// The video-capture choices, one record shared by every instance for the life of the process. Readers act on
/// them only in the capture play mode.
/// </summary>
public sealed class CaptureSettings : Component
{
    private static ParamData? paramData;

    /// <summary>
    /// A static constructor runs once per type, so the callback is registered once however many
    /// instances exist.
    /// </summary>
    static CaptureSettings()
    {
        StaticServices.Register(static () => paramData = null);
    }

    public SequenceData Sequence => Record.sequence;

    public VisibilityData Visibility => Record.visibility;

    public CameraData Camera => Record.camera;

    public AudioData Audio => Record.audio;

    /// <summary>
    /// Building on demand lets a component read the settings before Start has run here. A group
    /// reference kept across a reset still points at the old record, so read it through the
    /// properties each time.
    /// </summary>
    private static ParamData Record => paramData ??= new ParamData();

    protected override void Start() => paramData ??= new ParamData();

    public enum OffsetMode
    {
        CameraRig = 0,
        Local = 1,
    }

    /// <summary>
    /// The groups can't be replaced, but their fields can be written, and a change made through one
    /// instance shows in all.
    /// </summary>
    public sealed class ParamData
    {
        public readonly SequenceData sequence = new();
        public readonly VisibilityData visibility = new();
        public readonly CameraData camera = new();
        public readonly AudioData audio = new();
    }

    public sealed class SequenceData
    {
        /// <summary>-1: no restart pending; 0 or more: the section to restart.</summary>
        public int restartSection = -1;

        public int restartStageIndex;
        public bool disableResultTransition = true;
        public bool autoPlay = true;
    }

    public sealed class VisibilityData
    {
        public bool visibleMonitor;
        public bool visiblePlayAreaWarning;
        public bool visiblePrimaryAvatar = true;
        public bool visibleSecondaryAvatar = true;
        public bool visibleChooBeam = true;
        public bool visibleLustra = true;
    }

    public sealed class CameraData
    {
        public bool enableCamera = true;
        public bool lockRoll;
        public OffsetMode offsetMode = OffsetMode.CameraRig;

        /// <summary>Degrees.</summary>
        public float fov = 60f;

        /// <summary>Smoothing times, seconds.</summary>
        public float translateTime = 0.5f;
        public float rotateTime = 0.5f;
        public float offsetSpeed = 1f;

        /// <summary>Metres.</summary>
        public Vector3 offsetPosition = Vector3.Zero;
        /// <summary>
        /// Set explicitly because a default Quaternion is all zeros, which is not a rotation.
        /// </summary>
        public Quaternion offsetRotation = Quaternion.Identity;
    }

    public sealed class AudioData
    {
        public bool enableBgm;
        public bool enableSuccessSe;
        public bool enableHitSe;
        public bool enableTransitionSe;
    }
}
