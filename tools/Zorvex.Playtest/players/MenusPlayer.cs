/*
 * Works through each stop in phases spread over frames: wait for a usable control, press, release,
 * await the effect. The fields pressFrame and clickedAt tell which phase is current, a negative
 * value meaning inactive, so one call to Act handles one mouse phase. Progress lives in the shared
 * MenusWalk, where Reached indexes the stop list and either Done or Stuck ends all input from
 * here.
 */
namespace Zorvex.Playtest;

/// <summary>
/// Someone at the mouse working through a list of places: waits until the control is on screen, settled and
/// usable, moves the cursor onto it and clicks, then waits for what the click should bring. Notices before the
/// title are passed with Enter, as a first-time visitor does.
/// </summary>
public sealed class MenusPlayer : IPlayer
{
    private const double SettleSeconds = 0.35;
    private const double ReachSeconds = 12.0;
    private const int PressFrames = 3;
    private const int Attempts = 2;

    private readonly MenusWalk walk;
    private readonly IReadOnlyList<MenusTour.Stop> stops;
    private readonly BootPlayer boot = new(BootRoad.Notices);
    private Vector2 cursor = new(640f, 360f);
    private double usableSince = -1.0;
    private double clickedAt = -1.0;
    private long pressFrame = -1;
    private int attempts;

    public MenusPlayer(MenusWalk walk, IReadOnlyList<MenusTour.Stop> stops)
    {
        this.walk = walk;
        this.stops = stops;
    }

    public void Act(PlayerView view, WindowEvents events)
    {
        if (walk.Done || walk.Stuck)
        {
            return;
        }

        // Runs ahead of the early returns below, so notices are passed and a held Enter is let go
        // even while a click is in progress.
        boot.Act(view, events);
        if (pressFrame >= 0)
        {
            // A press sent in frame 100 is released in frame 103, and the wait for its effect is
            // timed from the release.
            if (view.Frame - pressFrame >= PressFrames)
            {
                events.MouseButton(MouseButton.Left, false);
                pressFrame = -1;
                clickedAt = view.Seconds;
            }

            return;
        }

        var stop = stops[walk.Reached];
        if (clickedAt >= 0.0)
        {
            AwaitEffect(view, stop);
            return;
        }

        if (Target(view.World, stop) is not { } target || !Usable(target))
        {
            // Losing the control for a single frame restarts the settle time, so a click needs
            // 0.35 unbroken seconds of usability.
            usableSince = -1.0;
            return;
        }

        usableSince = usableSince < 0.0 ? view.Seconds : usableSince;
        if (view.Seconds - usableSince < SettleSeconds || ScreenPoint(view, target) is not { } point)
        {
            return;
        }

        events.MouseMove(point, point - cursor);
        cursor = point;
        events.MouseButton(MouseButton.Left, true);
        pressFrame = view.Frame;
    }

    private void AwaitEffect(PlayerView view, MenusTour.Stop stop)
    {
        if (stop.Reached(view.World))
        {
            Console.Error.WriteLine($"menus: {view.Seconds,7:0.0} s  {stop.What}");
            walk.Reached++;
            walk.Done = walk.Reached == stops.Count;
            (clickedAt, usableSince, attempts) = (-1.0, -1.0, 0);
        }
        else if (view.Seconds - clickedAt > ReachSeconds)
        {
            // Two clicks without effect, each given 12 seconds, mark the walk stuck; after the
            // first, the control must settle again before the retry. Waiting for a control that is
            // not usable yet does not count as an attempt.
            attempts++;
            (clickedAt, usableSince) = (-1.0, -1.0);
            if (attempts >= Attempts)
            {
                Console.Error.WriteLine($"menus: stuck at '{stop.What}' ({stop.Scene}:{stop.Path})");
                walk.Stuck = true;
            }
        }
    }

    private static Node? Target(World world, MenusTour.Stop stop) => world.Scenes.Get(stop.Scene)?.Find(stop.Path);

    /// <summary>Shown, unfolded by its motion and accepting the pointer.</summary>
    private static bool Usable(Node node)
    {
        if (!node.ActiveInHierarchy || node.GetComponent<Selectable>() is { IsInteractable: false })
        {
            return false;
        }

        for (var current = node; current is not null; current = current.Parent)
        {
            // The && binds tighter than the ||: a CanvasGroup below 0.99 alpha blocks the click on
            // any node up the chain, but a small horizontal scale blocks it only on nodes without
            // a Canvas. The absolute value lets a control mirrored to -1 pass.
            if (current.GetComponent<CanvasGroup>() is { Alpha: < 0.99f } || MathF.Abs(current.LocalScale.X) < 0.99f
                && current.GetComponent<Canvas>() is null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The control's centre in window pixels from the top left, as the main camera sees it.</summary>
    private static Vector2? ScreenPoint(PlayerView view, Node node)
    {
        if (MainCameraLookup.Find(view.World) is not { } camera || node.GetComponent<RectTransform>() is null)
        {
            return null;
        }

        var size = view.ScreenSize;
        var centre = node.GetComponent<Selectable>()?.WorldCenter ?? node.Position;
        var viewport = camera.WorldToViewportPoint(centre, size.X / size.Y);
        // Viewport y grows upwards and window y downwards, hence the flip: at a height of 720, y
        // 0.25 becomes 540.
        return new Vector2(viewport.X * size.X, (1f - viewport.Y) * size.Y);
    }
}
