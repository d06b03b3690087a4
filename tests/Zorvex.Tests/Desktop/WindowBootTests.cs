using System.Diagnostics;

namespace Zorvex.Tests.Desktop;

/// <summary>
/// The built game from a fresh data folder in the real window, played by key presses and a mouse click sent to
/// the display as a person's would be, and read back from what the window shows.
/// </summary>
public sealed class WindowBootTests : IClassFixture<DisplayFixture>
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Time given to read each press-to-continue notice before pressing Enter.</summary>
    private static readonly TimeSpan ReadTime = TimeSpan.FromSeconds(2.5);

    /// <summary>Time between looks at the window while waiting for a screen to settle.</summary>
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.3);

    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ReachTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(20);

    /// <summary>The menu column on the right of the title, in window pixels.</summary>
    private static readonly (int Left, int Right) MenuColumn = (780, 1180);

    /// <summary>The menus' amber, of the chosen button.</summary>
    private static readonly (int R, int G, int B) Amber = (0xF5, 0xA6, 0x23);

    /// <summary>The notices' backdrop, and a point low on the left where nothing else covers it.</summary>
    private static readonly (int R, int G, int B) Backdrop = (0x0E, 0x10, 0x30);
    private static readonly (int X, int Y) NoticeProbe = (200, 650);

    private readonly DisplayFixture display;

    public WindowBootTests(DisplayFixture display) => this.display = display;

    [Fact]
    public void KeysPassTheNoticesIntoTheTitleMenuAndAClickOpensTheStoryList()
    {
        var data = Path.Combine(Directory.CreateTempSubdirectory("zorvex-window-boot").FullName, "saves");
        using var game = DesktopProcess.Start(display.Display, "--size", $"{Width}x{Height}", "--data-dir", data);
        var window = X11WindowCloser.FindWindow(display.Display, "Zorvex", StartTimeout);
        Assert.True(window is not null, "no window appeared: " + string.Join(" | ", game.ErrorLines));
        var id = window.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // Keys go to the focused window, through the display's own input path.
        XDo(display.Display, "windowfocus", "--sync", id);

        // Enter on each notice once it has been read, until the menu column shows its chosen first button, still.
        var deadline = DateTime.UtcNow + ReachTimeout;
        (int Top, int Bottom)? menu = null;
        (int Top, int Bottom)? before = null;
        DateTime? noticeSince = null;
        while (DateTime.UtcNow < deadline)
        {
            Thread.Sleep(SettleTime);
            var picture = Grab(display.Display, id);
            if (IsNotice(picture))
            {
                noticeSince ??= DateTime.UtcNow;
                if (DateTime.UtcNow - noticeSince >= ReadTime)
                {
                    XDo(display.Display, "key", "Return");
                    noticeSince = null;
                }

                continue;
            }

            noticeSince = null;

            var rows = AmberRows(picture);
            if (rows is not null && rows == before)
            {
                menu = rows;
                break;
            }

            before = rows;
        }

        Assert.True(menu is not null, "the title menu never showed: " + string.Join(" | ", game.ErrorLines));

        // The mouse on the first entry and a click: the story list opens with its own first entry lower down.
        var entry = (MenuColumn.Left + MenuColumn.Right) / 2;
        XDo(display.Display, "mousemove", "--window", id, $"{entry}", $"{(menu.Value.Top + menu.Value.Bottom) / 2}");
        Thread.Sleep(300);
        XDo(display.Display, "click", "1");
        var list = menu;
        deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while ((list is null || list.Value.Top <= menu.Value.Bottom) && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(200);
            list = AmberRows(Grab(display.Display, id));
        }

        Assert.True(list is not null && list.Value.Top > menu.Value.Bottom,
            $"the click did not open the story list: amber rows {menu} then {list}");

        X11WindowCloser.RequestClose(display.Display, window.Value);
        Assert.True(game.WaitForExit(ExitTimeout), "the game did not quit on close");
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(game.ErrorLines, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first and last window rows where the menu column is mostly amber (a chosen button), or null when no
    /// row is: the notices and logos keep that column dark.
    /// </summary>
    private static (int Top, int Bottom)? AmberRows(byte[] pixels)
    {
        int? top = null;
        var bottom = -1;
        for (var y = 0; y < Height; y++)
        {
            var amber = 0;
            for (var x = MenuColumn.Left; x < MenuColumn.Right; x++)
            {
                var at = ((y * Width) + x) * 3;
                amber += Near(pixels[at], Amber.R) && Near(pixels[at + 1], Amber.G) && Near(pixels[at + 2], Amber.B) ? 1 : 0;
            }

            if (amber * 2 > MenuColumn.Right - MenuColumn.Left)
            {
                top ??= y;
                bottom = y;
            }
            else if (top is not null)
            {
                break;
            }
        }

        return top is { } first ? (first, bottom) : null;
    }

    /// <summary>A notice or logo: the bare backdrop below its card, where the title has its lit ground.</summary>
    private static bool IsNotice(byte[] pixels)
    {
        var at = ((NoticeProbe.Y * Width) + NoticeProbe.X) * 3;
        return pixels[at] == Backdrop.R && pixels[at + 1] == Backdrop.G && pixels[at + 2] == Backdrop.B;
    }

    private static bool Near(byte value, int expected) => Math.Abs(value - expected) <= 24;

    /// <summary>The window's picture as 8-bit RGB rows, as the display shows it.</summary>
    private static byte[] Grab(string display, string window)
    {
        var info = new ProcessStartInfo("import", ["-window", window, "-depth", "8", "rgb:-"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["DISPLAY"] = display;
        using var grab = Process.Start(info)!;
        using var buffer = new MemoryStream();
        grab.StandardOutput.BaseStream.CopyTo(buffer);
        grab.WaitForExit();
        var pixels = buffer.ToArray();
        Assert.True(pixels.Length == Width * Height * 3, $"the window grab gave {pixels.Length} bytes");
        return pixels;
    }

    private static void XDo(string display, params string[] args)
    {
        var info = new ProcessStartInfo("xdotool", args) { RedirectStandardError = true };
        info.Environment["DISPLAY"] = display;
        using var xdotool = Process.Start(info)!;
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {xdotool.StandardError.ReadToEnd()}");
    }
}
