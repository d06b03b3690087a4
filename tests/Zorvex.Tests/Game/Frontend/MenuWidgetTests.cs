/*
 * Exercises small menu parts one at a time: the pointer highlight, the character face monitor, a
 * volume row and the text of the record readout. The tests with components build a minimal node
 * tree in a shared World, step it once so the components can start, and then call the handlers or
 * raise the events directly. The volume row and the readout are called straight away and need no
 * step.
 */
namespace Zorvex.Tests.Game.Frontend;

/// <summary>The title's small pointer widgets, the volume row and the stage's development readout.</summary>
public sealed class MenuWidgetTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The controller has no layers or states; the tests need just the bool parameter that the
    /// highlight sets and GetBool reads back.
    /// </summary>
    private static AnimatorController BoolController() => new AnimatorController("Lamp")
        .AddParameter(MenuIconHighlight.animatorbool, AnimatorParameterType.Bool);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheLampLightsUnderThePointerOnlyOnAPressableEntry(bool interactable, bool lit)
    {
        var entry = world.CreateNode("Entry");
        var button = entry.Add(new Button { Interactable = interactable });
        var icon = entry.AddChild("Icon").Add(new Animator { Controller = BoolController() });
        // The animation and the backing both start switched off, so the unpressable case shows
        // that entering leaves them alone.
        var choose = entry.AddChild("Choose").Add(new Animator { Enabled = false });
        var backing = entry.AddChild("IconBG");
        backing.SetActive(false);
        var highlight = entry.Add(new MenuIconHighlight { icon = icon, arcadeCharacterChooseAnimation = choose, iconBG = backing });
        world.Step(0.02f);

        highlight.OnPointerEnter(default!);
        Assert.Equal(lit, icon.GetBool(MenuIconHighlight.animatorbool));
        Assert.Equal(lit, choose.Enabled);
        Assert.Equal(lit, backing.ActiveSelf);

        // The entry is pressable at exit in both cases, so the lights going out cannot be put down
        // to a disabled button.
        button.Interactable = true;
        highlight.OnPointerExit(default!);
        Assert.False(icon.GetBool(MenuIconHighlight.animatorbool));
        Assert.False(choose.Enabled);
        Assert.False(backing.ActiveSelf);
    }

    [Fact]
    public void TheGuestMonitorShowsTheChosenCharactersFacesAndHidesThemWhenTheColumnOpens()
    {
        var column = world.CreateNode("Column");
        var events = column.Add(new ArcadeCharacterSelectMenuEventController());
        var monitor = column.AddChild("Monitor");
        var faces = Enumerable.Range(0, 3).Select(_ => new Sprite(new Texture2D(1, 1, "face"))).ToArray();
        var pictures = Enumerable.Range(0, 2).Select(i => monitor.AddChild("Picture" + i).Add(new Image())).ToArray();
        foreach (var picture in pictures)
        {
            // Hidden at first, so the later assert proves that pointing at a character shows the
            // pictures.
            picture.Node.SetActive(false);
        }

        monitor.Add(new ArcadeKoyuCharaIconsView
        {
            iconImages = pictures,
            iconSettings = new[]
            {
                new ArcadeKoyuCharaIconsView.IconSetting { iconSprites = new Sprite?[] { faces[0], faces[2] } },
                new ArcadeKoyuCharaIconsView.IconSetting { iconSprites = new Sprite?[] { faces[0], faces[1] } },
            },
        });
        // The step comes before the first event is raised, because the view has to be subscribed
        // by then; invoking an event without a subscriber would throw.
        world.Step(0.02f);

        // Index 1 picks the second setting, which holds faces 0 and 1; face 2 belongs to the first
        // setting and must not appear.
        events.onCharacterButtonPointerOver!(1);
        Assert.All(pictures, p => Assert.True(p.Node.ActiveSelf));
        Assert.Equal(new[] { faces[0], faces[1] }, pictures.Select(p => p.Sprite));

        // There are two settings, so 7 is out of range: the sprites are cleared and no exception
        // is raised.
        events.onCharacterButtonPointerOver(7);
        Assert.All(pictures, p => Assert.Null(p.Sprite));

        events.onTopMenuOpen!();
        Assert.All(pictures, p => Assert.False(p.Node.ActiveSelf));
    }

    [Fact]
    public void AVolumeRowSizesItsBarShowsItsNumberAndSetsEachMixerOnce()
    {
        var node = world.CreateNode("Row");
        var bar = node.AddChild("Bar").Add(new RectTransform { SizeDelta = new Vector2(0f, 16f) });
        var value = node.AddChild("Value").Add(new Label());
        var mixer = AudioMixer.CreateStandard();

        // At 2.9 units per volume step, 50 gives a bar 145 wide, and the height of 16 is kept. The
        // null between the two mixers has to be skipped.
        new VolumeRow(bar, value, OptionVolume.voiceVolumeStr, 2.9f).Show(50f, mixer, null, mixer);

        Assert.Equal(new Vector2(145f, 16f), bar.SizeDelta);
        Assert.Equal("50", value.Text);
        Assert.True(mixer.GetFloat(OptionVolume.voiceVolumeStr, out var decibels));
        Assert.Equal(OptionVolume.ToDecibel(50f), decibels, 3);
    }

    [Fact]
    public void TheRecordReadoutCountsAvoidedAttacksAsAttacksLessDamage()
    {
        var record = new ScoreManager.Record
        {
            poseSuccessCount = 7,
            poseCount = 9,
            beamCount = 4,
            bossAttackCount = 2,
            damageCount = 1,
        };

        // Four beams and two boss attacks make six attacks; one damage leaves five avoided, hence
        // "5/6".
        Assert.Equal("pose : 7/9\n avoidance : 5/6", RecordText.Describe(record));
    }
}
