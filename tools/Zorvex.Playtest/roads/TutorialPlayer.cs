namespace Zorvex.Playtest;

/// <summary>
/// A newcomer who does what each screen says: Enter on the notices and through the title's story entry to the
/// tutorial, Space held while the fitting room's monitor asks for both hands on the lights, and then, in the
/// lessons, either every answer on the beat (shifted by an offset) or nothing at all.
/// </summary>
public sealed class TutorialPlayer : IPlayer
{
    private const double ReadSeconds = 3.0;
    private const double TapSeconds = 0.1;

    /// <summary>How long Space is held at a time while the monitor asks for it, in seconds.</summary>
    private const double HoldSeconds = 0.5;

    private readonly BootPlayer boot = new(SceneAlias.HEALTH_AND_SECURITY, SceneAlias.TITLE_LOGO);
    private readonly PerfectPlayer? answers;
    private readonly HeldKeys held = new();
    private double titleSince = -1.0;

    /// <param name="answerOffsetMs">How late each answer comes, in milliseconds; null answers nothing.</param>
    public TutorialPlayer(int? answerOffsetMs) =>
        answers = answerOffsetMs is { } offset ? new PerfectPlayer(offset) : null;

    public void Act(PlayerView view, WindowEvents events)
    {
        held.Release(view.Seconds, events);
        boot.Act(view, events);
        OnTitle(view, events);
        if (MonitorAsksForHands(view))
        {
            held.Press(Key.Space, view.Seconds + HoldSeconds, events);
        }

        answers?.Act(view, events);
    }

    /// <summary>The intro room's button that puts the show on air, once it shows.</summary>
    private const string NextButton = "NextStageButton";

    /// <summary>
    /// The title's menu opens with the story entry chosen, and the story list with the tutorial first; the intro
    /// room then shows its on-air button, chosen too.
    /// </summary>
    private void OnTitle(PlayerView view, WindowEvents events)
    {
        var onTitle = view.IsOpen(SceneAlias.TITLE_PRODUCTION) || view.IsOpen(SceneAlias.TITLE_ARCADE)
            || OnAirButtonShown(view);
        if (!onTitle || view.IsOpen(SceneAlias.CALIBRATION))
        {
            titleSince = -1.0;
            return;
        }

        if (titleSince < 0.0)
        {
            titleSince = view.Seconds;
        }
        else if (view.Seconds - titleSince >= ReadSeconds)
        {
            held.Press(Key.Enter, view.Seconds + TapSeconds, events);
            titleSince = view.Seconds - (ReadSeconds / 2);
        }
    }

    private static bool OnAirButtonShown(PlayerView view)
    {
        foreach (var root in view.World.Scenes.Get(SceneAlias.RESULT)?.Roots ?? Array.Empty<Node>())
        {
            if (root.FindDescendant(NextButton) is { ActiveInHierarchy: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The monitor shows the hand instruction and the two lights are there to be touched.</summary>
    private static bool MonitorAsksForHands(PlayerView view)
    {
        if (view.World.Scenes.Get(SceneAlias.CALIBRATION) is not { } room)
        {
            return false;
        }

        var text = room.Find("ObjectsRoot/Monitor/Canvas/HandText");
        var lights = room.Find("ObjectsRoot/HandTargets/HandTargetL/Core");
        return text is { ActiveInHierarchy: true } && lights is { ActiveInHierarchy: true };
    }
}
