/*
 * Builds the calorie records panel on a bare canvas over a scratch save and reads its labels,
 * ranks and badges back. Each test writes its records first and then calls Open. The clock is
 * fixed through Storage.LocalNow, so the day number the test saves under agrees with the panel's
 * today. Buttons are submitted directly, and the outcome is checked both in the panel and in the
 * save.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Results;

/// <summary>The calorie records panel over a real save: ranks, days, choosing the player and wiping one.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class CalorieRecordsTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly ScratchSave save = new();
    private readonly DateTime now = new(2026, 12, 29, 21, 0, 0);
    private CalorieMenuController menu = null!;

    public CalorieRecordsTests()
    {
        save.Open();
        Config.LoadConfig(force: true);
        Input.Install(headless.World);
        // The clock is static; fixing it keeps a run across midnight from turning today's records
        // into yesterday's.
        Storage.LocalNow = () => now;
    }

    public void Dispose()
    {
        headless.Dispose();
        save.Dispose();
    }

    private void Open()
    {
        var canvas = headless.Scene.CreateRoot("Canvas");
        canvas.Add(new RectTransform { SizeDelta = new Vector2(1280, 720) });
        canvas.Add(new Canvas());
        menu = CalorieRecordsPanel.Add(canvas, () => { });
        menu.Node.SetActive(true);
        headless.Step();
    }

    /// <summary>
    /// Players count from zero in the code but from one in the node names, so user 0 is read from
    /// User1.
    /// </summary>
    private string Value(int user, string row) => menu.Node.Find($"User{user + 1}/KcalButton/Root/{row}/Value")!
        .GetComponent<Label>()!.Text;

    [Fact]
    public void PlayersRankByTotalWithTiesToTheLowerNumberAndYesterdaysPlayShowsNothingToday()
    {
        var today = Storage.GetToday(now);
        // After the player come the total, the day's calories, the best day and the day number.
        // Player 0's 1000 belong to yesterday, so the day must read 0.0 while the best day and
        // total stay.
        Storage.SaveCalorieUserData(0, 5000, 1000, 3000, today - 1);
        Storage.SaveCalorieUserData(1, 8000, 2500, 4000, today);
        Storage.SaveCalorieUserData(2, 5000, 500, 500, today);
        Open();

        // Ranks are listed by player, with 0 the highest. Player 1 leads with 8000; players 0 and
        // 2 tie on 5000 and take ranks 1 and 2 by number; the two without records follow.
        Assert.Equal(new[] { 1, 0, 2, 3, 4 }, menu.Users.Select(u => u.rank));
        Assert.Equal(("0.0kCal", "3.0kCal", "5.0kCal"), (Value(0, "DayKcal"), Value(0, "DayMax"), Value(0, "Total")));
        Assert.Equal("2.5kCal", Value(1, "DayKcal"));
        // Rank 0 is shown with the digit 1.
        Assert.Same(ResultSprites.Digits[1],
            menu.Node.Find("User2/KcalButton/Root/Icon/Rank")!.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void ChoosingAPlayerMovesThePlayingBadgeAndWipingAskedOnceRedrawsFromTheReloadedSave()
    {
        var today = Storage.GetToday(now);
        Storage.SaveCalorieUserData(2, 9000, 9000, 9000, today);
        Storage.SaveCalorieUserData(4, 1000, 1000, 1000, today);
        Open();
        menu.Node.Find("User3/KcalButton")!.GetComponent<Button>()!.Submit();
        headless.Step(2);
        Assert.Equal(2, Storage.GetActiveUserIndex());
        Assert.True(menu.Node.Find("User3/KcalButton/Root/InUse/Badge")!.ActiveSelf);
        Assert.False(menu.Node.Find("User1/KcalButton/Root/InUse/Badge")!.ActiveSelf);

        menu.Node.Find("User3/ResetButton")!.GetComponent<Button>()!.Submit();
        // The same dialog object serves both questions, so it is fetched once, after the first.
        var dialog = menu.confirmationDialog!;
        dialog.noButton!.Submit();
        Assert.Equal(9000, Storage.GetCalorieUserData(2).total);
        menu.Node.Find("User3/ResetButton")!.GetComponent<Button>()!.Submit();
        dialog.yesButton!.Submit();
        // The second yes stands for a double press and must change nothing more.
        dialog.yesButton!.Submit();

        Assert.Equal(0, Storage.GetCalorieUserData(2).total);
        Assert.Equal(1000, Storage.GetCalorieUserData(4).total);
        // Wiping clears the player's figures but leaves that player chosen, and player 4 moves up
        // to rank 0 with the highest total left.
        Assert.Equal(("0.0kCal", 2), (Value(2, "Total"), Storage.GetActiveUserIndex()));
        Assert.Equal(0, menu.Users[4].rank);
    }
}
