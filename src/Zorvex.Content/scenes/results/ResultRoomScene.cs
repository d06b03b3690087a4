namespace Zorvex.Content;

/// <summary>
/// The result room behind the result scene: the broadcast's control room at night, a wall of four episode
/// monitors of which the current episode's comes up large, with its subtitles, its skip control and a
/// "Watch again" selector under it.
/// </summary>
public static class ResultRoomScene
{
    /// <summary>Metres: behind the result panels, so the room is drawn first.</summary>
    private const float RoomDistance = Ui.MenuDistance + 0.6f;

    private static readonly Vector2 MonitorSize = new(688, 400);
    private static readonly Vector2 ScreenSize = new(640, 360);

    /// <summary>Canvas units above the centre: the monitor sits high so its subtitles and buttons fit below.</summary>
    private const float MonitorRise = 80f;

    /// <summary>A language no voice is recorded in, so the forced display always holds.</summary>
    private const Config.Language WrittenOnly = Config.Language.ptbr;

    private const string MultiMonitorCameraName = "MultiMonitorCamera";

    private static readonly AnimatorController PowerOn = PanelMotion.PowerOn();

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        var room = Ui.ViewCanvas(scene, "ResultRoom", sortingOrder: 4, RoomDistance);
        room.SetParent(scene.CreateRoot("RoomView"));
        room.Parent!.Add(new PlayerRigAnchor());
        AddBackdrop(room);
        var monitors = Ui.Rect(room, "StageMonitors", r => r.Stretch());
        var groups = new ResultBG.ResultStageGrouping[EpisodeIntros.Count];
        ResultBG? bg = null;
        for (var episode = 0; episode < groups.Length; episode++)
        {
            var index = episode;
            groups[episode] = AddGroup(monitors, episode, () => bg?.PlayStageDemo(index));
        }

        bg = monitors.Add(new ResultBG { StageGroups = groups });
        AddSubtitles(monitors);
        FrontAudio.SoundButtons(scene);
        scene.CreateRoot("RenderReset").Add(new ResultSceneRenderReset());

        // The show monitor's view of the room: from the back, over the desk, at the wall of monitors.
        var rig = scene.CreateRoot("MultiCameraRig");
        rig.Position = new Vector3(0f, 1.6f, -2.4f);
        rig.Add(new ResultMultiCameraRig { monitorCamera = MonitorCamera(scene.World) });
    }

    /// <summary>The show monitor's camera of the shared tree, on machines that have one.</summary>
    private static Node? MonitorCamera(World world) =>
        world.Scenes.Get(SceneAlias.COMMON_TREE)?.Find(MultiMonitorCameraName);

    /// <summary>The control room: a deep wall with soft light bands, a desk edge and the show's "on air" sign.</summary>
    private static void AddBackdrop(Node room)
    {
        Ui.Panel(room, "Wall", r => r.Stretch(), FrontLook.Ground, radius: 0f);
        for (var band = 0; band < 4; band++)
        {
            var y = 120f + (band * 150f);
            Ui.Panel(room, "Band" + band, r => r.Place(new Vector2(0.5f, 0f), new Vector2(1280, 56), new Vector2(0, y)),
                FrontLook.Indigo.WithAlpha(0.35f), radius: 0f);
        }

        for (var side = 0; side < 2; side++)
        {
            var x = side == 0 ? 96f : 1184f;
            for (var small = 0; small < 3; small++)
            {
                Ui.Panel(room, $"SideMonitor{side}{small}", r => r.Place(Vector2.Zero, new Vector2(136, 84),
                    new Vector2(x, 520f - (small * 112f))), FrontLook.Panel, radius: FrontLook.Grid).BorderWidth = 4f;
            }
        }

        Ui.Panel(room, "Desk", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1400, 96), new Vector2(0, 0),
            new Vector2(0.5f, 0f)), FrontLook.Indigo, radius: 0f);
        Ui.Panel(room, "DeskEdge", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1400, 6), new Vector2(0, 96),
            new Vector2(0.5f, 0f)), FrontLook.Teal.WithAlpha(0.8f), radius: 0f);
        var sign = Ui.Panel(room, "OnAir", r => r.Place(new Vector2(1f, 1f), new Vector2(224, 44),
            new Vector2(-40, -32), new Vector2(1f, 1f)), FrontLook.Magenta, radius: FrontLook.Grid);
        Ui.Text(sign.Node, "Text", r => r.Stretch(FrontLook.Grid / 2), "", FrontLook.TextBody, FrontLook.Paper)
            .Node.Add(new TextFromMessage { messageKey = "RESULT_ROOM_ON_AIR" });
    }

    /// <summary>"Watch again" under the monitor; pointing at it lights the monitor's frame.</summary>
    private static ResultSceneMonitorButton SelectorButton(Node video, Image frame)
    {
        var node = Ui.Rect(video, "Selector", r => r.Place(new Vector2(0.5f, 0f),
            new Vector2(MenuColumn.ButtonWidth, MenuColumn.ButtonHeight), new Vector2(0, -11 * FrontLook.Grid),
            new Vector2(0.5f, 1f)));
        var image = node.Add(new Image { Color = FrontLook.Teal, CornerRadius = FrontLook.ButtonRadius });
        var button = node.Add(new ResultSceneMonitorButton
        {
            TargetGraphic = image,
            Tints = FrontLook.ButtonTints,
            ColorFrame = frame,
            SelectColor = FrontLook.Teal,
        });
        Ui.Message(node, "Label", r => r.Stretch(FrontLook.Grid), "RESULTMENU_WATCH_AGAIN", FrontLook.TextBody, FrontLook.Ink);
        node.Add(new ResultSceneMonitorSelectUI());
        return button;
    }

    /// <summary>
    /// The newsreader's lines on a strip under the monitor that is up (they all stand in one place). The
    /// introductions are short and their lines carry the episode's story, so the strip shows in every voice
    /// language whatever the subtitle switch says.
    /// </summary>
    private static void AddSubtitles(Node monitors)
    {
        var strip = Ui.Panel(monitors, "Subtitle", r => r.Place(new Vector2(0.5f, 0.5f),
            new Vector2(MonitorSize.X + (12 * FrontLook.Grid), 8 * FrontLook.Grid),
            new Vector2(0, MonitorRise - (MonitorSize.Y / 2) - FrontLook.Grid), new Vector2(0.5f, 1f)),
            FrontLook.Ink.WithAlpha(0.85f), radius: FrontLook.Grid).Node;
        var text = Ui.Text(strip, "Text", r => r.Stretch(FrontLook.Grid / 2), "", FrontLook.TextBody);
        strip.SetActive(false);
        monitors.Add(new SubtitlePanel { label = text, strip = strip });
        monitors.Add(new SubtitleForceDisplayController { excludeVoiceLanguage = WrittenOnly });
    }

    private static ResultBG.ResultStageGrouping AddGroup(Node parent, int episode, Action select)
    {
        var monitor = Ui.Panel(parent, "Monitor" + (episode + 1), r => r.Place(new Vector2(0.5f, 0.5f), MonitorSize,
            new Vector2(0, MonitorRise)), FrontLook.Panel).Node;
        var animator = PanelMotion.Add(monitor, PowerOn);
        Ui.Message(monitor, "Title", r => r.Place(new Vector2(0.5f, 1f), new Vector2(MonitorSize.X, 5 * FrontLook.Grid),
            new Vector2(0, 6 * FrontLook.Grid), new Vector2(0.5f, 1f)), $"RESULTMENU_EPISODE_{episode + 1}",
            FrontLook.TextBody, FrontLook.Amber);
        var collection = Ui.Panel(monitor, "Collection", r => r.Place(new Vector2(0f, 0f), new Vector2(64, 64),
            new Vector2(-FrontLook.Grid, -FrontLook.Grid), new Vector2(1f, 1f)), FrontLook.Amber,
            radius: 4 * FrontLook.Grid).Node;
        Ui.Text(collection, "Number", r => r.Stretch(), (episode + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            FrontLook.TextHeading, FrontLook.Ink);

        var video = Ui.Rect(monitor, "Video", r => r.Stretch());
        var texture = new Texture2D(EpisodeIntros.Width, EpisodeIntros.Height, "intro" + (episode + 1));
        var screen = Ui.Rect(video, "Screen", r => r.Place(new Vector2(0.5f), ScreenSize));
        screen.Add(new Image { Sprite = new Sprite(texture), RaycastTarget = false });
        var player = video.Add(new VideoPlayer { TargetTexture = texture });
        var demo = video.Add(new DemoVideoPlayer
        {
            clipInfo = EpisodeIntros.Demos(episode),
            staticClip = EpisodeIntros.Standby(),
            videoRenderer = screen,
        });
        var panel = video.Add(new DemoVideoUI());
        var skip = Ui.MessageButton(video, "Skip", r => r.Place(new Vector2(1f, 1f), new Vector2(160, 5 * FrontLook.Grid),
            new Vector2(-3 * FrontLook.Grid, -3 * FrontLook.Grid), new Vector2(1f, 1f)), "RESULTMENU_SKIP", FrontLook.Paper);
        skip.OnClick.AddListener(panel.SkipVideo);
        skip.Node.Add(new ResultSceneVRUI());
        var again = SelectorButton(video, monitor.GetComponent<Image>()!);
        again.OnClick.AddListener(select);
        video.Add(new DemoVideoSubtitle
        {
            videoPlayer = player,
            timeKeyData = EpisodeIntros.Subtitles(episode),
            voice = video.AddChild("Voice").Add(new AudioSource
            {
                PlayOnAwake = false,
                OutputGroup = FrontAudio.Group(video.World, AudioMixer.VoiceGroup),
            }),
        });
        return new ResultBG.ResultStageGrouping
        {
            Monitor = monitor,
            Collection = collection,
            Video = demo,
            MonitorAnimator = animator,
        };
    }
}
