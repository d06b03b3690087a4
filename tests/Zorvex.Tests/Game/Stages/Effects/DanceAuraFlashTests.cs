/*
 * Sends beats to a DanceAuraFlashEffectController and reads how far it got through its table of
 * timings.
 */
using Zorvex.Tests.Game.Stages.Crowds;

namespace Zorvex.Tests.Game.Stages.Effects;

public sealed class DanceAuraFlashTests
{
    /// <summary>
    /// Beats 0 to 3 are played. With 1 then 2, both entries match in turn and the index reaches 2.
    /// With 2 then 1, the first entry matches at measure 2; measure 1 has already gone by, so the
    /// index stays at 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, 2)]
    [InlineData(new[] { 2, 1 }, 1)]
    public void TheTableIsWalkedInPlayingOrderAndAPassedEntryHoldsBackTheRest(int[] measures, int flashes)
    {
        using var stage = new CrowdStage();
        var flash = stage.Root.AddChild("Aura").Add(new FlashMaterialEffectSetup());
        var aura = stage.Root.AddChild("Flash").Add(new DanceAuraFlashEffectController
        {
            settingTable = measures.Select(m => new DanceAuraFlashEffectController.Setting(
                new MainMusicSignals.BeatComeArg { measure = m, id = CrowdStage.RescuePart }, 0.5f)).ToArray(),
            targets = new[] { flash },
            flashInTime = 0.1f,
            flashOutTime = 0.2f,
        });
        stage.Step();

        foreach (var measure in new[] { 0, 1, 2, 3 })
        {
            stage.Beat(measure, 0);
        }

        Assert.Equal(flashes, aura.CurrentIndex);
    }
}
