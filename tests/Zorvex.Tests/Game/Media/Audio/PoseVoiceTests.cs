/*
 * Checks voices that answer an enemy pose call, on a VoiceStage that supplies the signals, tempo,
 * clip table and mixer. Build must come first, since it loads the scene and sets the signal bus
 * that Call fires on; stepping then moves time by 1/128 second a frame.
 */
using Zorvex.InputTrial;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media.Audio;

[Collection(StaticStateCollection.Name)]
public sealed class PoseVoiceTests : IDisposable
{
    private readonly VoiceStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ACallIsSpokenATempoScaledDelayLaterOnSourcesUsedInTurn()
    {
        AudioSource[] sources = [];
        stage.Build(180f, ["vo_cmn_gruum_up", "vo_cmn_gruum_any"], node =>
        {
            node.Add(new PoseVoicePlayer
            {
                Character_Name = "gruum",
                delay = 0.5f,
                instructionData = [new() { instruction = Instruction.UP, audioClipName = "up" }],
                fallbackAudioClipName = "any",
            });
            sources = [node.Add(new AudioSource()), node.Add(new AudioSource())];
        });

        stage.Call(Instruction.UP);
        var start = stage.StartsAfter(sources[0]);
        stage.Call(Instruction.DOWN);
        // The third call wraps round to the first source. Had it gone to the second, that one
        // would hold the "up" clip and not the fallback that DOWN, which has no entry, selected.
        stage.Call(Instruction.UP);

        // The 0.5 second delay shrinks by 144 / 180 = 0.8 at this tempo, giving 0.4.
        Assert.Equal(0.4, start, 2);
        Assert.Equal("vo_cmn_gruum_any", sources[1].Clip?.Name);
        Assert.Equal("vo_cmn_gruum_up", sources[0].Clip?.Name);
    }

    [Fact]
    public void OverlappingOverridesKeepTheVoicesDuckedUntilHalfASecondAfterTheLastCall()
    {
        stage.Build(144f, [], node => node.Add(new OverrideVoice { mixer = stage.Mixer }));
        var levels = new List<(double Time, float Decibels)>();

        stage.Call(Instruction.UP);
        for (var frame = 0; frame < 128; frame++)
        {
            // Frame 26 is about 0.2 seconds in, while the first call still ducks the voices. If
            // that call's end reopened them, the level would rise 26 ticks too early.
            if (frame == 26)
            {
                stage.Call(Instruction.LEFT);
            }

            stage.Step();
            stage.Mixer.GetFloat(OverrideVoice.VolumeParameter, out var decibels);
            levels.Add(((frame + 1) * VoiceStage.Tick, decibels));
        }

        var open = levels.First(level => level.Decibels == OverrideVoice.OpenDecibels).Time;
        Assert.Equal(26 * VoiceStage.Tick + OverrideVoice.DuckSeconds, open, 2);
        Assert.All(levels.Where(level => level.Time < open), level => Assert.Equal(-80f, level.Decibels));
    }
}
