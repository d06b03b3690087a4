/*
 * Checks the flag barriers that hold players at a stage until all, or any, have reached it.
 * Offline the status answers from one local word; networked it asks the actors gathered by
 * Refresh. SeatFixture supplies the world, the seats and the status, and most tests add actors,
 * refresh and then set flags. Refresh comes after the actors are added because it decides the mode
 * and the list of actors.
 */
using Zorvex.Network;

namespace Zorvex.Tests.Game.Network;

public sealed class MultiPlayerStatusTests
{
    [Fact]
    public void OfflineEveryBarrierOpensOnTheLocalWordAlone()
    {
        using var seats = new SeatFixture();
        var status = MultiPlayerStatus.Instance!;
        // With no actors and no force the status stays offline.
        status.Refresh(forceNetwork: false);
        Assert.False(status.enableNetwork);
        Assert.False(status.AllProcessFlag(ProcessFlag.CALIBRATION_END));

        status.SetProcessFlag(ProcessFlag.CALIBRATION_END);
        status.SetScore(87);
        Assert.True(status.AllProcessFlag(ProcessFlag.CALIBRATION_END));
        Assert.True(status.AnyProcessFlag(ProcessFlag.CALIBRATION_END));
        Assert.True(status.CheckMyProcessFlag(ProcessFlag.CALIBRATION_END));
        // -1 here means that there is no own actor, not a word of flags: the local flag is set and
        // the answer is still -1. As a bit mask -1 has every bit set, so a caller must rule it out
        // before testing flags.
        Assert.Equal(-1, status.GetMyProcessFlag());
        Assert.Equal(-1, status.GetPositiveFlagClientId(ProcessFlag.CALIBRATION_END));
        Assert.True(status.IsSinglePlay());
        Assert.Null(NetworkManager.Current);

        status.RemoveProcessFlag(ProcessFlag.CALIBRATION_END);
        Assert.False(status.AnyProcessFlag(ProcessFlag.CALIBRATION_END));
        status.SetProcessFlag(ProcessFlag.RESULT_READY);
        status.ClearAllProcessFlag();
        Assert.Equal(0, status.offlineProcessFlag);
    }

    [Fact]
    public void NetworkedBarriersWaitForEverySeatedPlayer()
    {
        using var seats = new SeatFixture();
        var first = seats.AddActor(0);
        var second = seats.AddActor(1);
        seats.Status.Refresh(forceNetwork: false);
        Assert.True(seats.Status.enableNetwork);
        Assert.False(seats.Status.IsSinglePlay());

        first.SetProcessFlag(ProcessFlag.INGAME_READY);
        Assert.True(seats.Status.AnyProcessFlag(ProcessFlag.INGAME_READY));
        // One flagged player of two satisfies Any but not All.
        Assert.False(seats.Status.AllProcessFlag(ProcessFlag.INGAME_READY));
        second.SetProcessFlag(ProcessFlag.INGAME_READY);
        Assert.True(seats.Status.AllProcessFlag(ProcessFlag.INGAME_READY));

        // No actor here belongs to this machine: the local calls do nothing.
        seats.Status.SetProcessFlag(ProcessFlag.RESULT_READY);
        Assert.False(seats.Status.AnyProcessFlag(ProcessFlag.RESULT_READY));
        Assert.Equal(-1, seats.Status.GetMyProcessFlag());
    }

    [Fact]
    public void TheFirstFlaggedPlayerIsNamedByClientIdNotByPlace()
    {
        using var seats = new SeatFixture();
        // Seat 1 comes first in the hierarchy.
        seats.Provider.positions[1].SetSiblingIndex(0);
        var left = seats.AddActor(1);
        var right = seats.AddActor(0);
        seats.Status.Refresh(forceNetwork: false);
        Assert.Same(left, seats.Status.allActors[0]);

        // Only the second actor in the list is flagged. Its place is 1 but its client id is 0, so
        // the answer 0 shows that the id is returned.
        right.SetProcessFlag(ProcessFlag.SUCCESS_INPUT_TRIAL);
        Assert.Equal(0, seats.Status.GetPositiveFlagClientId(ProcessFlag.SUCCESS_INPUT_TRIAL));
        left.SetProcessFlag(ProcessFlag.SUCCESS_INPUT_TRIAL);
        // With both flagged the first in the list wins, and that is client 1.
        Assert.Equal(1, seats.Status.GetPositiveFlagClientId(ProcessFlag.SUCCESS_INPUT_TRIAL));
    }

    [Fact]
    public void APlayerWhoLeftNoLongerHoldsABarrierShutAndIsNotShown()
    {
        using var seats = new SeatFixture();
        var stays = seats.AddActor(0);
        var leaves = seats.AddActor(1);
        seats.Status.Refresh(forceNetwork: false);
        stays.SetProcessFlag(ProcessFlag.CALIBRATION_END);
        leaves.SetProcessFlag(ProcessFlag.TITLE_MENU_EXIT);

        // No Refresh follows, so the status itself has to pass over the dead actor. The one who
        // left never set CALIBRATION_END, yet the barrier opens.
        seats.World.DestroyImmediate(leaves.Node);
        Assert.True(seats.Status.AnyHasLeft());
        Assert.True(seats.Status.AllProcessFlag(ProcessFlag.CALIBRATION_END));
        Assert.False(seats.Status.AnyProcessFlag(ProcessFlag.TITLE_MENU_EXIT));
        Assert.True(seats.Status.IsSinglePlay());
        // Must not fail on the actor that is gone.
        seats.Status.SetVisibleOtherPlayers(true);

        seats.World.DestroyImmediate(stays.Node);
        // With everyone gone the barrier opens even for a flag that nobody set, unlike a forced
        // refresh that found no players at all.
        Assert.True(seats.Status.AllProcessFlag(ProcessFlag.INGAME_READY));
    }

    [Fact]
    public void AForcedRefreshWithNoPlayersKeepsEveryBarrierShut()
    {
        using var seats = new SeatFixture();
        // Set while offline. Once the network is forced on, this local word no longer counts.
        seats.Status.SetProcessFlag(ProcessFlag.INGAME_READY);
        seats.Status.Refresh(forceNetwork: true);
        Assert.True(seats.Status.enableNetwork);
        Assert.False(seats.Status.AllProcessFlag(ProcessFlag.INGAME_READY));
        Assert.False(seats.Status.AnyProcessFlag(ProcessFlag.INGAME_READY));
        Assert.False(seats.Status.CheckMyProcessFlag(ProcessFlag.INGAME_READY));
        Assert.True(seats.Status.IsSinglePlay());
    }

    [Fact]
    public void ASecondStatusRemovesItselfAndCallersReachTheFirst()
    {
        using var seats = new SeatFixture();
        var second = seats.World.CreateNode("Another").Add(new MultiPlayerStatus());
        // The extra status is gone within two frames, and the instance in use is not replaced.
        seats.Step(2);
        Assert.False(second.IsAlive());
        Assert.Same(seats.Status, MultiPlayerStatus.Instance);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(8080, false)]
    [InlineData(int.MinValue, false)]
    public void OnlySeatsZeroToFourArePlayerIds(int id, bool seat) =>
        Assert.Equal(seat, NetworkDefines.IsValidUserClientID(id));

    [Fact]
    public void TheInputTrialFlagIsTheSignBitAlone()
    {
        // The flag is bit 31, so a word holding it is negative. A test for a result above zero
        // would miss it; the masked value has to be compared with zero.
        var word = ProcessFlag.SUCCESS_INPUT_TRIAL;
        Assert.Equal(-2147483648, word);
        Assert.True(ProcessFlag.CheckFlag(ref word, ProcessFlag.SUCCESS_INPUT_TRIAL));
        Assert.False(ProcessFlag.CheckFlag(ref word, ProcessFlag.BEFORE_BOSS_APPEARANCE | ProcessFlag.RESULT_READY));
        ProcessFlag.RemoveFlag(ref word, ProcessFlag.SUCCESS_INPUT_TRIAL);
        Assert.Equal(0, word);
    }
}
