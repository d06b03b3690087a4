/*
 * Fires music and beam signals into a headless world and checks what two components switch as a
 * result. ChangeActiveController turns nodes on or off at a given part and measure.
 * SideDozuzidazuruTimelineController unbinds a timeline track depending on whether the awaited
 * beam arrives in time. Signals and settings are registered first, then the components are added
 * and stepped once before any signal is fired.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class MusicSwitchTests : IDisposable
{
    private readonly HeadlessWorld headless = new();

    public MusicSwitchTests()
    {
        headless.World.Container.Bind(new BattleSettings());
        MainMusicSignals.DeclareAll(headless.World.Signals);
        InGameSignals.DeclareChoreographySignals(headless.World.Signals);
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void ALaterEntryOfTheSameMeasureSwitchesBackOnWhatAnEarlierOneSwitchedOff()
    {
        var sign = headless.Scene.CreateRoot("Sign");
        var lamp = headless.Scene.CreateRoot("Lamp");
        // Matching entries apply in list order: the first turns both nodes off, the second turns
        // the lamp back on. The null in its list must be skipped without an error.
        headless.Scene.CreateRoot("Switches").Add(new ChangeActiveController
        {
            disableDataList =
            [
                new() { partId = 2, measure = 5, disableObjectList = [sign, lamp] },
                new() { partId = 2, measure = 5, disableObjectList = [lamp, null], activeFlag = true },
            ],
        });
        headless.Step();

        // The measure matches but the part is 1, not 2, so nothing may change yet.
        Measure(5, 1);
        Assert.True(sign.ActiveSelf);
        Measure(5, 2);

        Assert.False(sign.ActiveSelf);
        Assert.True(lamp.ActiveSelf);
    }

    [Theory]
    [InlineData(SideDozuzidazuruTimelineController.CheckType.Success, 1.0, false)]
    [InlineData(SideDozuzidazuruTimelineController.CheckType.Success, 2.5, true)]
    [InlineData(SideDozuzidazuruTimelineController.CheckType.Failure, 1.0, true)]
    [InlineData(SideDozuzidazuruTimelineController.CheckType.Failure, 2.5, false)]
    public void ATrackIsDroppedByWhetherTheMatchingBeamCameWithinTheWait(
        SideDozuzidazuruTimelineController.CheckType check, double beamAfter, bool kept)
    {
        var actor = headless.Scene.CreateRoot("Side");
        var director = actor.Add(new TimelineDirector());
        var asset = new TimelineAsset("side");
        asset.Add(new ActivationTrack("SideShow"));
        director.Asset = asset;
        director.SetBinding("SideShow", actor);
        headless.Scene.CreateRoot("Check").Add(new SideDozuzidazuruTimelineController
        {
            data = [new() { instruction = Instruction.LEFT, checkType = check, partID = 3, measure = 8, targetTimeline = director, trackName = "SideShow" }],
        });
        headless.Step();

        Measure(8, 3);
        // Half a second passes before a RIGHT beam, which must not count for the LEFT check.
        // Another 4 or 16 steps of 0.125 s then place the LEFT beam at 1.0 or 2.5 s, on either
        // side of the wait's end. The final 30 steps let the wait run out.
        headless.Step(4, 0.125);
        headless.World.Signals.Fire(new InGameSignals.FireChoo { instruction = Instruction.RIGHT });
        headless.Step((int)((beamAfter - 0.5) / 0.125), 0.125);
        headless.World.Signals.Fire(new InGameSignals.FireChoo { instruction = Instruction.LEFT });
        headless.Step(30, 0.125);

        // A dropped track has lost its binding: Success drops it when the beam was in time,
        // Failure when it was not.
        Assert.Equal(kept, director.GetBinding("SideShow") is not null);
    }

    private void Measure(int measure, int part) => headless.World.Signals.Fire(new MainMusicSignals.MeasureChanged
    {
        Measure = new MainMusicSignals.MeasureArg { measure = measure, id = part },
    });
}
