/*
 * Drives X11 from outside the game, in two separate steps. FindWindow runs xdotool repeatedly
 * until a window with the title exists and returns its id, or null at the timeout. RequestClose
 * takes that id, opens its own connection to the display and sends one message; it does not wait
 * for the window to go, so the caller must wait for the process.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvex.Tests.Desktop;

/// <summary>Finds a window by its title and asks it to close, as a window manager's close button does.</summary>
public static unsafe partial class X11WindowCloser
{
    private const int ClientMessage = 33;
    private const int EventSize = 192;
    private const int NoEventMask = 0;

    public static ulong? FindWindow(string display, string title, TimeSpan timeout)
    {
        // The deadline is checked between searches, so a zero timeout gives null without a search.
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            // xdotool reads the name as a regular expression: the anchors demand the whole title,
            // and special characters in it act as a pattern.
            var info = new ProcessStartInfo("xdotool", ["search", "--name", $"^{title}$"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            info.Environment["DISPLAY"] = display;
            using var search = Process.Start(info)!;
            var output = search.StandardOutput.ReadToEnd();
            search.WaitForExit();
            var first = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (first is not null && ulong.TryParse(first, out var window))
            {
                return window;
            }

            Thread.Sleep(100);
        }

        return null;
    }

    /// <summary>Sends the window the standard delete request.</summary>
    public static void RequestClose(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new InvalidOperationException($"cannot open display {display}");
        }

        try
        {
            var protocols = XInternAtom(connection, "WM_PROTOCOLS", 0);
            var delete = XInternAtom(connection, "WM_DELETE_WINDOW", 0);
            var message = stackalloc byte[EventSize];
            // The offsets below follow Xlib's client message layout on 64-bit Linux: type at 0,
            // window at 32, message type at 40, format at 48 and data from 56. Clearing first
            // leaves the other fields zero, including the time stamp after the delete atom.
            new Span<byte>(message, EventSize).Clear();
            *(int*)message = ClientMessage;
            *(ulong*)(message + 32) = window;
            *(ulong*)(message + 40) = protocols;
            *(int*)(message + 48) = 32;
            *(ulong*)(message + 56) = delete;
            // With an empty mask the server delivers the event to the client that created the
            // window, whatever events it selected.
            XSendEvent(connection, window, 0, NoEventMask, message);
            // XSendEvent only buffers the request, and the flush writes it out.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long mask, byte* message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
