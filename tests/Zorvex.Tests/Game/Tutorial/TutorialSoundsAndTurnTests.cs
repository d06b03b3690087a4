using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Tutorial;

[Collection(StaticStateCollection.Name)]
public sealed class TutorialSoundsAndTurnTests
{
    /// <summary>A row answered more often than there are chimes keeps to the highest one, inside the judge's event.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(7, 3)]
    [InlineData(-1, 0)]
    public void EachAnswerOfARowRingsTheNextChimeAndPastTheLastTheLastAgain(int combo, int chime)
    {
        StaticServices.ResetAll();
        using var world = new World();
        var node = world.CreateNode("Audios");
        var chimes = Enumerable.Range(0, 4).Select(i => node.AddChild($"Chime{i}").Add(new AudioSource())).ToList();
        var audios = node.Add(new TutorialAudios { successAudios = chimes });

        Assert.Same(chimes[chime], audios.SuccessAudioFor(combo));
    }

    /// <summary>The seat comes from the machine's preferences, unchecked: one without a locator turns to seat 0.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    [InlineData(8080, 0)]
    [InlineData(-3, 0)]
    public void TheHostTurnsToThisSeatOrToSeatZero(int clientId, int locator)
    {
        Assert.Equal(locator, TutorialSceneController.GuideLookAtIndex(clientId, 5));
    }
}
