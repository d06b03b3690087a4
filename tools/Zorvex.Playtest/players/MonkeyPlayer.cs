/*
 * Turns one seeded Random into window events. Act first deals with time away from the window, then
 * with key releases that are due, and once the gap has passed lets DoSomething roll one action.
 * Keys are let go by time through HeldKeys, while a mouse or pad button stays down until a later
 * action ends it. All draws share one sequence, so adding, removing or reordering a draw changes
 * what follows for a given seed.
 */
namespace Zorvex.Playtest;

/// <summary>
/// A careless visitor: random key taps and holds, typing, mouse moves, clicks and wheel turns, a gamepad plugged
/// in, mashed and pulled out, long pauses and trips away from the window. One seed gives one run, event for event.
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
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    private static readonly PadAxis[] PadAxes = Enum.GetValues<PadAxis>();
    private static readonly string[] Typing = { "a", "Z", "7", " ", "\u3042", "?" };

    private readonly Random random;
    private readonly HeldKeys held = new();
    private const int Pad = 1;
    private const string PadName = "Playtest pad";

    private MouseButton? heldButton;
    private PadButton? heldPadButton;
    private bool padPlugged;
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
                // Nothing is sent while away, not even key releases; the held keys were already
                // forgotten on leaving.
                return;
            }

            backSeconds = -1.0;
            events.Focus(true);
        }

        // Comes before the gap check so that keys are let go on time even during a long pause.
        held.Release(now, events);
        if (now < nextSeconds)
        {
            return;
        }

        // Set before the action so that a pause can overwrite it with its longer wait.
        nextSeconds = now + Between(MinGapSeconds, MaxGapSeconds);
        DoSomething(view, events, now);
    }

    private void DoSomething(PlayerView view, WindowEvents events, double now)
    {
        // The width of each band is its chance in percent: taps 35, holds 9, text 4, moves 14,
        // clicks 11, wheel 3, pad 12, pauses 8, trips away 4.
        var roll = random.Next(100);
        if (roll < 35)
        {
            held.Press(Keys[random.Next(Keys.Length)], now + Between(0.0, 0.12), events);
        }
        else if (roll < 44)
        {
            held.Press(Keys[random.Next(Keys.Length)], now + Between(0.2, MaxHoldSeconds), events);
        }
        else if (roll < 48)
        {
            events.Text(Typing[random.Next(Typing.Length)]);
        }
        else if (roll < 62)
        {
            var size = view.ScreenSize;
            var next = new Vector2((float)Between(0.0, size.X - 1f), (float)Between(0.0, size.Y - 1f));
            events.MouseMove(next, next - cursor);
            cursor = next;
        }
        else if (roll < 73)
        {
            Click(events);
        }
        else if (roll < 76)
        {
            events.MouseWheel(random.Next(2) == 0 ? -1f : 1f);
        }
        else if (roll < 88)
        {
            UsePad(events);
        }
        else if (roll < 96)
        {
            nextSeconds = now + Between(1.0, MaxPauseSeconds);
        }
        else
        {
            // Away from the window: the game lets go of everything, and nothing arrives until focus is back.
            LetGo(events);
            events.Focus(false);
            // Drops the keys without key-up events, since losing focus already releases them;
            // otherwise Release would send those events after the return.
            held.Forget();
            backSeconds = now + Between(0.2, MaxAwaySeconds);
        }
    }

    private void UsePad(WindowEvents events)
    {
        var roll = random.Next(100);
        if (!padPlugged)
        {
            events.PadAdded(Pad, PadName);
            padPlugged = true;
        }
        else if (roll < 4)
        {
            // Pulled out mid-press: the game hears nothing more from it, held or not.
            events.PadRemoved(Pad);
            padPlugged = false;
            heldPadButton = null;
        }
        else if (heldPadButton is { } button)
        {
            // With a button down, any roll from 4 up only releases it, so at most one pad button
            // is held and the axes move only between presses.
            events.PadButton(Pad, button, false);
            heldPadButton = null;
        }
        else if (roll < 60)
        {
            heldPadButton = PadButtons[random.Next(PadButtons.Length)];
            events.PadButton(Pad, heldPadButton.Value, true);
        }
        else
        {
            var axis = PadAxes[random.Next(PadAxes.Length)];
            // Triggers rest at 0 and sticks span -1 to 1; one draw in four sends exactly 0, a
            // value Between would hardly ever hit.
            var low = axis is PadAxis.LeftTrigger or PadAxis.RightTrigger ? 0.0 : -1.0;
            events.PadAxis(Pad, axis, random.Next(4) == 0 ? 0f : (float)Between(low, 1.0));
        }
    }

    private void Click(WindowEvents events)
    {
        // Press and release are separate actions, so any mouse moves rolled in between become
        // drags.
        if (heldButton is { } button)
        {
            events.MouseButton(button, false);
            heldButton = null;
            return;
        }

        heldButton = Buttons[random.Next(Buttons.Length)];
        events.MouseButton(heldButton.Value, true);
    }

    /// <summary>
    /// Unlike keys, these buttons are released with explicit events, which have to go out before
    /// focus is reported lost.
    /// </summary>
    private void LetGo(WindowEvents events)
    {
        if (heldButton is { } button)
        {
            events.MouseButton(button, false);
            heldButton = null;
        }

        if (heldPadButton is { } padButton)
        {
            events.PadButton(Pad, padButton, false);
            heldPadButton = null;
        }
    }

    private double Between(double low, double high) => low + (random.NextDouble() * (high - low));
}
