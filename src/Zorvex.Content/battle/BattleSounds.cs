namespace Zorvex.Content;

/// <summary>
/// The battle's sound effects, baked from the battle's recipes, read once from the checkout's assets and kept for
/// the run. A missing file is one logged error and a silent effect.
/// </summary>
public static class BattleSounds
{
    public const string BeamShot = "beam_shot";
    public const string BeamHit = "beam_hit";
    public const string EnemyShot = "enemy_shot";
    public const string EnemyAim = "enemy_aim";
    public const string PlayerHit = "player_hit";
    public const string KnockAway = "knock_away";
    public const string PunchSwing = "punch_swing";
    public const string HammerSlam = "hammer_slam";
    public const string GuardClang = "guard_clang";
    public const string BossCharge = "boss_charge";
    public const string BossBeam = "boss_beam";
    public const string BossRage = "boss_rage";
    public const string BossLand = "boss_land";
    public const string BossDown = "boss_down";
    public const string BarrierUp = "barrier_up";
    public const string BarrierBreak = "barrier_break";
    public const string BeamNeutralize = "beam_neutralize";
    public const string FinalFire = "final_fire";
    public const string FinalHit = "final_hit";
    public const string EnergyStreak = "energy_streak";

    private const string Folder = "audio/sfx";

    private static readonly Dictionary<string, AudioClip?> Loaded = new(StringComparer.Ordinal);

    static BattleSounds()
    {
        StaticServices.Register(static () =>
        {
            lock (Loaded)
            {
                Loaded.Clear();
            }
        });
    }

    public static AudioClip? Get(string name)
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(name, out var clip))
            {
                clip = Load(name);
                Loaded[name] = clip;
            }

            return clip;
        }
    }

    /// <summary>
    /// A source on the node that plays the named effect on request, into the sound group. It holds with the game's
    /// pause, so that a long charge or whine does not sound on over the pause menu; one sound to a node.
    /// </summary>
    public static AudioSource AddSource(Node node, string name, float volume = 1f)
    {
        var group = node.World.Container.TryResolve<AudioMixer>()?.FindGroup(AudioMixer.SoundGroup);
        var source = node.Add(new AudioSource { Clip = Get(name), PlayOnAwake = false, Volume = volume, OutputGroup = group });
        if (node.GetComponent<InGameAudioSourceExtension>() is null)
        {
            node.Add(new InGameAudioSourceExtension());
        }

        return source;
    }

    private static AudioClip? Load(string name)
    {
        var relative = Path.Combine(Folder, name + ".ogg");
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets", relative);
            if (File.Exists(candidate))
            {
                return AudioClipLoader.TryLoad(candidate);
            }
        }

        Log.Once(LogLevel.Error, "battle-sound-" + name, $"no {relative} under the game's assets");
        return null;
    }
}
