using Zorvex.Engine;

namespace Zorvex;

/// <summary>Fixed, partly wiped labels: each text gets its own font materials with the wipe set once.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "karaoke subtitles")]
public sealed class KaraokeJimakuColor : Component
{
    public const string wipeParamName = KaraokeWipe.wipeParamName;

    public MaterialSetupData[] setupData = Array.Empty<MaterialSetupData>();

    public sealed class MaterialSetupData
    {
        public WorldText? textUI;
        public float param;
    }

    protected override void LateUpdate()
    {
        // A text's font materials exist once it has been laid out; the wipe is set on them as they appear.
        foreach (var entry in setupData)
        {
            if (entry.textUI is not null)
            {
                KaraokeWipe.Set(entry.textUI, entry.param);
            }
        }
    }
}
