/*
 * Start tries the platform settings in list order, falls back to the default template, and spawns
 * the choice as a child of its own node.
 */
using System.Runtime.InteropServices;

namespace Zorvex.Network;

/// <summary>Makes the voice-chat object of the running platform, or the default one, below itself.</summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class VoiceChatSetup : Component
{
    public Prefab? defaultTemplate;

    public List<PlatformSetting> settings = new();

    public Node? Instance { get; private set; }

    public sealed class PlatformSetting
    {
        public required OSPlatform platform;
        public required Prefab template;
    }

    protected override void Start()
    {
        var template = defaultTemplate;
        foreach (var setting in settings)
        {
            if (RuntimeInformation.IsOSPlatform(setting.platform))
            {
                template = setting.template;
                // The first match wins, so of two entries for the same platform the later one is
                // never used.
                break;
            }
        }

        // With neither a match nor a default, nothing is spawned and Instance stays null.
        if (template is not null)
        {
            Instance = World.Spawn(template, Node);
        }
    }
}
