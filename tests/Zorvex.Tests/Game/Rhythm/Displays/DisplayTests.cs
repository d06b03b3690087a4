/*
 * Checks that the rating and life displays show the right values, both directly and through their
 * presenters. A signal fired on the stage container reaches a presenter, which passes the value to
 * the displays added to it. Ratings travel as whole tenths of a percent, so 455 means 45.5 %. A
 * fresh world per test holds the display nodes and is disposed afterwards.
 */
namespace Zorvex.Tests.Game.Rhythm.Displays;

public sealed class DisplayTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rate splits into decimal digits: 1200 gives 1, 2, 0 and 0, which reads 120.0 %. Below
    /// 1000 the hundreds stay blank, while the other digits show their zeros. At 10000 the hundreds
    /// are blank as well.
    /// </summary>
    [Theory]
    [InlineData(1000, "1", "0", "0", "0")]
    [InlineData(1200, "1", "2", "0", "0")]
    [InlineData(250, "", "2", "5", "0")]
    [InlineData(999, "", "9", "9", "9")]
    [InlineData(7, "", "0", "0", "7")]
    [InlineData(10000, "", "0", "0", "0")]
    public void TheRatingShowsHundredsOnlyFrom100Percent(int rateX10, string hundreds, string tens, string ones,
        string tenths)
    {
        var display = RatingDisplay(world.CreateNode("Rating"));
        display.SetNumberText(rateX10);
        Assert.Equal((hundreds, tens, ones, tenths), display.Shown);
    }

    [Fact]
    public void PresentersShowTheInitialRatingAndFollowLivesAndRating()
    {
        // The signals are declared and the stage record bound before the presenters are created
        // and initialised.
        var container = new Container(world.Container, "stage");
        RhythmSignals.DeclareStageSignals(container.Signals);
        container.Bind(new StageDataInstaller.StageRecord(
            new("test", 0, default, default, new StageDataInstaller.ScoreData(10, 80, [70], 0))));
        var lifePresenter = container.BindNew<LifePresenter>();
        var ratePresenter = container.BindNew<ViewingRatePresenter>();
        lifePresenter.Initialize();
        ratePresenter.Initialize();
        var lamps = LifeGauge(world.CreateNode("Life"));
        var rating = RatingDisplay(world.CreateNode("Rating"));
        lifePresenter.AddDisplay(lamps);
        ratePresenter.AddDisplay(rating);
        // No rating signal has been fired yet, so the display must have received 10.0 % when it
        // was added.
        Assert.Equal(("1", "0", "0"), (rating.Shown.Tens, rating.Shown.Ones, rating.Shown.Tenths));

        container.Signals.Fire(new InGameSignals.LifeDecreased { Life = 1 });
        container.Signals.Fire(new InGameSignals.ViewingRateUpdated { ViewingRate = 455 });
        Assert.Equal(1, lamps.LifeCount);
        Assert.Equal(("", "4", "5", "5"), rating.Shown);

        // Life carries the new total, not a change: after 1, a recovery with 3 shows 3 and not 4.
        container.Signals.Fire(new InGameSignals.LifeRecovered { Life = 3 });
        Assert.Equal(3, lamps.LifeCount);
    }

    private static ViewingRateUI RatingDisplay(Node node)
    {
        WorldText Digit(string name) => node.AddChild(name).Add(new WorldText());
        return node.Add(new ViewingRateUI
        {
            hundredRate = Digit("Hundreds"),
            tenRate = Digit("Tens"),
            oneRate = Digit("Ones"),
            pointOneRate = Digit("Tenths"),
        });
    }

    private static LifeUI LifeGauge(Node node)
    {
        // The animator is added first, so it is already on the node when the gauge arrives.
        var controller = new AnimatorController("Life").AddParameter("HP", AnimatorParameterType.Int, 3);
        controller.AddLayer("Base").AddState("lamps");
        node.Add(new Animator { Controller = controller });
        return node.Add(new LifeUI());
    }
}
