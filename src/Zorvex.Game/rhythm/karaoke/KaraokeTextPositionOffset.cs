/*
 * Picks one set of offsets by voice language at start, then repositions its node each time the
 * subtitle starts a line. Without a set for the language it never subscribes, and the node stays
 * put.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>Moves a karaoke line sideways by a fixed amount for each character past a length, per voice language.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "karaoke subtitles")]
public sealed class KaraokeTextPositionOffset : Component
{
    public MusicTriggeredKaraokeSubtitle? karaokeSubtitle;
    public OffsetData? OffsetDataJa;
    public OffsetData? OffsetDataEn;

    private OffsetData? offset;
    private Vector3 initialPosition;

    public sealed class OffsetData
    {
        public int offsetStartTextLength;
        public float offsetPerOneCharacter;
        public float defaultOffset;
    }

    protected override void Start()
    {
        if (karaokeSubtitle is null)
        {
            World.Destroy(this);
            return;
        }

        offset = Config.Data?.languageConfig.voice switch
        {
            Config.Language.ja => OffsetDataJa,
            Config.Language.en => OffsetDataEn,
            _ => null,
        };
        if (offset is null)
        {
            return;
        }

        // Fixed base for every line, so shifts never add up from one line to the next.
        initialPosition = Node.LocalPosition + new Vector3(offset.defaultOffset, 0f, 0f);
        karaokeSubtitle.onDisplayStart += OnDisplayStart;
    }

    protected override void OnDestroy()
    {
        if (karaokeSubtitle is not null)
        {
            karaokeSubtitle.onDisplayStart -= OnDisplayStart;
        }
    }

    private void OnDisplayStart(string text)
    {
        var length = text.Length;
        // The threshold character itself counts: with a start length of 10 and 0.1 per character,
        // 9 characters give no shift, 10 give 0.1 and 12 give 0.3. The offset is non-null because
        // Start subscribes only after checking it.
        Node.LocalPosition = length < offset!.offsetStartTextLength
            ? initialPosition
            : initialPosition + new Vector3(
                offset.offsetPerOneCharacter * (length - offset.offsetStartTextLength + 1), 0f, 0f);
    }
}
