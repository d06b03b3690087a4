namespace Zorvex.Content;

/// <summary>Hands the dashboard's gauges to the stage's life and rating presenters when the stage starts.</summary>
public sealed class StageDashboardHookup : Component
{
    [Inject] private LifePresenter lifePresenter = null!;
    [Inject] private ViewingRatePresenter ratingPresenter = null!;

    public LifeUI? lives;
    public ViewingRateUI? rating;

    protected override void Start()
    {
        if (lives is not null)
        {
            lifePresenter.AddDisplay(lives);
        }

        if (rating is not null)
        {
            ratingPresenter.AddDisplay(rating);
        }
    }
}
