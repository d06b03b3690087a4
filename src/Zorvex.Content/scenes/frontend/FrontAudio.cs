namespace Zorvex.Content;

/// <summary>
/// The title theme, the title call and the menus' two interface sounds, read from the baked audio in the checkout. A missing file is one
/// logged error and leaves the title silent.
/// </summary>
public static class FrontAudio
{
    private const string AssetsFolder = "assets";
    private const string TitleMusicFolder = "audio/music/title";
    private const string ClickFile = "audio/sfx/ui_click.ogg";
    private const string HoverFile = "audio/sfx/ui_hover.ogg";

    /// <summary>The host's greeting that names the show, once per voice language.</summary>
    private const string TitleCallFile = "audio/voices/lirae/{0}/welcome.ogg";

    private const string NarrationFile = "audio/voices/narrator/{0}/intro{1}_{2}.ogg";

    private static AudioClip? intro;
    private static AudioClip[]? loop;
    private static AudioClip? click;
    private static AudioClip? hover;

    static FrontAudio()
    {
        StaticServices.Register(static () =>
        {
            intro = null;
            loop = null;
            click = null;
            hover = null;
        });
    }

    public static AudioClip? Intro => intro ??= Load(Path.Combine(TitleMusicFolder, "intro.ogg"));

    public static AudioClip[] Loop => loop ??= new[] { "theme_a.ogg", "theme_b.ogg" }
        .Select(name => Load(Path.Combine(TitleMusicFolder, name)))
        .OfType<AudioClip>()
        .ToArray();

    /// <summary>The announcer's line <paramref name="line"/> of an episode's introduction, in one voice.</summary>
    public static AudioClip? Narration(int episode, int line, string voice) =>
        Load(string.Format(System.Globalization.CultureInfo.InvariantCulture, NarrationFile, voice, episode + 1, line + 1));

    public static AudioClip? Click => click ??= Load(ClickFile);

    public static AudioClip? Hover => hover ??= Load(HoverFile);

    /// <summary>
    /// The one source of the menus' highlight and decision sounds, in the tree that outlives every menu, so a
    /// decision is heard out when the menu that took it is gone.
    /// </summary>
    public static void AddInterfaceSounds(Scene scene)
    {
        var node = scene.CreateRoot("UISoundEffect");
        var output = Group(scene.World, AudioMixer.SoundGroup);
        var highlight = node.Add(new AudioSource { PlayOnAwake = false, Clip = Hover, OutputGroup = output });
        var decision = node.Add(new AudioSource { PlayOnAwake = false, Clip = Click, OutputGroup = output });
        node.Add(new UISoundEffect
        {
            soundEffectAudioSources =
            [
                new UISoundEffect.SoundEffectAudioSource(UISoundEffect.SeType.HighLighten, highlight),
                new UISoundEffect.SoundEffectAudioSource(UISoundEffect.SeType.Decision, decision),
            ],
        });
    }

    /// <summary>Gives every button the scene has built, shown or hidden, its highlight and decision sounds.</summary>
    public static void SoundButtons(Scene scene)
    {
        foreach (var button in scene.Roots.SelectMany(root => root.GetComponentsInChildren<Button>(includeInactive: true)))
        {
            if (button.GetComponent<CommonButtonSoundEffect>() is null)
            {
                button.Node.Add(new CommonButtonSoundEffect());
            }
        }
    }

    public static AudioClip? TitleCall(Config.Language voice) =>
        Load(string.Format(System.Globalization.CultureInfo.InvariantCulture, TitleCallFile,
            voice == Config.Language.ja ? "ja" : "en"));

    /// <summary>
    /// Puts the title call into the audio bundle under <paramref name="assetName"/>: the Japanese recording for
    /// the Japanese voice, the English one for every other voice.
    /// </summary>
    public static void AddTitleCall(AssetBundle bundle, string assetName)
    {
        bundle.Add<object>(assetName, _ => (object?)TitleCall(Config.Language.en) ?? new PlaceholderAsset(assetName));
        bundle.Add<object>(assetName, _ => (object?)TitleCall(Config.Language.ja) ?? new PlaceholderAsset(assetName),
            nameof(Config.Language.ja));
    }

    public static AudioMixerGroup? Group(World world, string name) =>
        world.Container.TryResolve<AudioMixer>()?.FindGroup(name);

    private static AudioClip? Load(string relative)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, AssetsFolder, relative);
            if (File.Exists(candidate))
            {
                return AudioClipLoader.TryLoad(candidate);
            }
        }

        Log.Once(LogLevel.Error, "front-audio-" + relative, $"no {relative} under the game's assets");
        return null;
    }
}
