namespace Zorvex.Playtest;

/// <summary>
/// A careless visitor: random key taps and holds, typing, mouse moves, clicks and wheel turns, long pauses and
/// trips away from the window. One seed gives one run, event for event.
/// </summary>
public sealed class MonkeyPlayer : IPlayer
{
    private const double MinGapSeconds = 0.03;
    private const double MaxGapSeconds = 0.6;
    private const double MaxHoldSeconds = 1.5;
    private const double MaxPauseSeconds = 6.0;
    private const double MaxAwaySeconds = 4.0;

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(key => key != Key.None).ToArray();
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();
    private static readonly string[] Typing = { "a", "Z", "7", " ", "\u3042", "?" };

    private readonly Random random;
    private readonly HeldKeys held = new();
    private MouseButton? heldButton;
    private double nextSeconds;
    private double backSeconds = -1.0;
    private Vector2 cursor = new(640f, 360f);

    public MonkeyPlayer(int seed) => random = new Random(seed);

    public void Act(PlayerView view, WindowEvents events)
    {
        var now = view.Seconds;
        if (backSeconds >= 0.0)
        {
            if (now < backSeconds)
            {
                return;
            }

            backSeconds = -1.0;
            events.Focus(true);
        }

        held.Release(now, events);
        if (now < nextSeconds)
        {
            return;
        }

        nextSeconds = now + Between(MinGapSeconds, MaxGapSeconds);
        DoSomething(view, events, now);
    }

    private void DoSomething(PlayerView view, WindowEvents events, double now)
    {
        var roll = random.Next(100);
        if (roll < 40)
        {
            held.Press(Keys[random.Next(Keys.Length)], now + Between(0.0, 0.12), events);
        }
        else if (roll < 50)
        {
            held.Press(Keys[random.Next(Keys.Length)], now + Between(0.2, MaxHoldSeconds), events);
        }
        else if (roll < 55)
        {
            events.Text(Typing[random.Next(Typing.Length)]);
        }
        else if (roll < 72)
        {
            var size = view.ScreenSize;
            var next = new Vector2((float)Between(0.0, size.X - 1f), (float)Between(0.0, size.Y - 1f));
            events.MouseMove(next, next - cursor);
            cursor = next;
        }
        else if (roll < 85)
        {
            Click(events);
        }
        else if (roll < 89)
        {
            events.MouseWheel(random.Next(2) == 0 ? -1f : 1f);
        }
        else if (roll < 97)
        {
            nextSeconds = now + Between(1.0, MaxPauseSeconds);
        }
        else
        {
            // Away from the window: the game lets go of everything, and nothing arrives until focus is back.
            LetGo(events);
            events.Focus(false);
            held.Forget();
            backSeconds = now + Between(0.2, MaxAwaySeconds);
        }
    }

    private void Click(WindowEvents events)
    {
        if (heldButton is { } button)
        {
            events.MouseButton(button, false);
            heldButton = null;
            return;
        }

        heldButton = Buttons[random.Next(Buttons.Length)];
        events.MouseButton(heldButton.Value, true);
    }

    private void LetGo(WindowEvents events)
    {
        if (heldButton is { } button)
        {
            events.MouseButton(button, false);
            heldButton = null;
        }
    }

    private double Between(double low, double high) => low + (random.NextDouble() * (high - low));
}
