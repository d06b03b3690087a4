namespace Zorvex;

/// <summary>The studio's two timelines: the switch from the fitting room into the studio, and the host's ride up.</summary>
public sealed class StudioBackgroundTimelines : Component
{
    public TimelineDirector? transitionDirector;
    public TimelineDirector? elevateGuideDirector;

    public void PlayTransition() => transitionDirector?.Play();

    public void PlayElevateGuide() => elevateGuideDirector?.Play();

    public bool IsPlayingTransition() => IsRunning(transitionDirector);

    public bool IsPlayingElevateGuide() => IsRunning(elevateGuideDirector);

    private static bool IsRunning(TimelineDirector? director) =>
        director is not null && director.Duration > director.CurrentTime;
}
