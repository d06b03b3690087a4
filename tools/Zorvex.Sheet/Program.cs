using Zorvex.Content;
using Zorvex.Desktop;
using Zorvex.Sheet;

// Renders contact sheets of the cast and their motions through the game's renderer:
//   sheet <figure> [--out file.png]              front, three-quarter, side, back and face
//   sheet motion <name> [--figure f] [--out ...] a strip of frames across the motion
//   sheet poses [--figure f] [--out ...]         every motion at its peak, seen from the player's place
//   sheet faces [--figure f] [--out ...]         blinks, glances and mouth shapes
//   sheet crowd [--out ...]                      a dozen travellers grooving side by side
//   sheet --list                                 the figures and motions by name
var arguments = SheetArguments.Parse(args);
if (arguments.Error is not null)
{
    Console.Error.WriteLine(arguments.Error);
    return 2;
}

if (arguments.List)
{
    SheetCatalog.Print(Console.Out);
    return 0;
}

try
{
    using var studio = new SheetStudio();
    var sheet = new SheetMaker(studio).Make(arguments);
    var (pixels, width, height) = sheet.Compose();
    GlRenderer.SavePng(arguments.Out, pixels, width, height);
    Console.WriteLine($"{arguments.Out}: {width}x{height}");
    return 0;
}
catch (SheetException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
catch (DisplayUnavailableException error)
{
    Console.Error.WriteLine($"{error.Message} (the sheet draws through a real window; under no display, run Xvfb)");
    return 1;
}
