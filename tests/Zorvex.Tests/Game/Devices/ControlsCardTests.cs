/*
 * Checks the controls help card in two ways. One test lays it out with a known font and inspects
 * its labels, and the other opens and closes it through simulated key and pad input.
 */
using Zorvex.Content;
using Zorvex.Tests.Engine.Text;
using Zorvex.Tests.Engine.UI;

namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class ControlsCardTests
{
    [Fact]
    public void CardListsEveryControlInsideItsCellWithNoMissingGlyph()
    {
        // The error count is shared, so it is cleared first; the last check then covers only what
        // this test logs.
        Log.Reset();
        using var world = new World();
        Input.Install(world);
        UiSystem.For(world).DefaultFont = TestFonts.Latin;
        var card = ControlsCardPanel.Add(world.CreateNode("Overlay"));
        world.Step(1 / 60.0);
        card.Show(true);
        // Labels are laid out during a step, so the card is shown first and stepped again before
        // it is drawn and measured.
        world.Step(1 / 60.0);
        var list = new DrawList();
        card.Node.GetComponent<Canvas>()!.Submit(list);
        using var picture = new DrawListPicture(1280, 720, [TestFonts.Latin]);
        picture.Draw(list);
        // The picture is left in the temporary folder for a person to look at; no check reads it.
        picture.Save(Path.Combine(Path.GetTempPath(), "zorvex-devices", "controls-card.png"));

        var labels = card.panel.GetComponentsInChildren<Label>();
        var texts = labels.Select(label => label.Text).ToHashSet();
        Assert.All(ControlsCardRows.All, row => Assert.Contains(row.KeyboardAndMouse, texts));
        Assert.All(ControlsCardRows.All, row => Assert.Contains(row.Gamepad, texts));
        Assert.All(labels, label => Assert.True(label.Layout.Fits, $"'{label.Text}' overflows its cell"));
        Assert.Empty(TestFonts.Latin.MissingCharacters(texts));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void HelpKeyOpensAndClosesTheCard()
    {
        using var host = new HeadlessHost();
        var card = ControlsCardPanel.Add(host.World.CreateNode("Overlay"));
        host.RunFrames(2);
        Assert.False(card.IsShown);

        host.At(host.Seconds, q => q.Key(Key.F1, true));
        // The key is released 1 ms after it goes down, so both events can fall in one frame and
        // the tap must still count.
        host.At(host.Seconds + 0.001, q => q.Key(Key.F1, false));
        host.RunFrames(3);
        Assert.True(card.IsShown);

        host.At(host.Seconds, q => q.PadAdded(1, "pad"));
        // The card was opened from the keyboard and is closed from a pad, so both devices have to
        // drive the same toggle.
        host.At(host.Seconds + 0.02, q => q.PadButton(1, PadButton.Back, true));
        host.RunFrames(4);
        Assert.False(card.IsShown);
    }
}
