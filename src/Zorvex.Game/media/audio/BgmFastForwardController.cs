using Zorvex.Engine;

namespace Zorvex;

/// <summary>Runs the music at ten times speed until it has gained the asked seconds over normal play.</summary>
[Unplaced(UnplacedReason.Dormant, "a development aid, left out of every shipped scene")]
public sealed class BgmFastForwardController : Component
{
    public const float pitch = 10f;

    /// <summary>Seconds added to every asked gain, so that the clock lands just before the target.</summary>
    public const float defaultOffset = 1.5f;

    private float elapsedAudioSec;
    private BgmPlayer? bgmPlayer;

    /// <summary>Seconds of music to gain; authored, or set by <see cref="SetFastForwardSec"/>.</summary>
    public float fastForwardSec;

    public void SetFastForwardSec(float seconds) => fastForwardSec = defaultOffset + seconds;

    protected override void Start()
    {
        bgmPlayer = GetComponent<BgmPlayer>();
        bgmPlayer?.SetPitch(pitch);
    }

    protected override void Update()
    {
        if (fastForwardSec < elapsedAudioSec)
        {
            bgmPlayer?.SetPitch(1f);
            Destroy(this);
            return;
        }

        fastForwardSec += Time.DeltaTime;
        elapsedAudioSec += pitch * Time.DeltaTime;
    }
}
