/*
 * Resolves figure names against the cast list and prints the names a user can ask for. A failed
 * lookup becomes a SheetException, which the program reports as a plain message with exit code 1.
 */
using Zorvex.Content;

namespace Zorvex.Sheet;

/// <summary>Finds what the command line names, with one clear error for a name that is not there.</summary>
internal static class SheetCatalog
{
    public static CastMember Figure(string name) =>
        CastList.Find(name) ?? throw new SheetException($"no figure named {name}; try --list");

    public static void Print(TextWriter output)
    {
        output.WriteLine("figures:");
        foreach (var member in CastList.All)
        {
            output.WriteLine($"  {member.Name,-20} {member.Description}");
        }

        output.WriteLine("motions:");
        foreach (var motion in MotionLibrary.Definitions)
        {
            output.WriteLine($"  {motion.Name,-20} {motion.LengthBeats:0.##} beats{(motion.Loop ? ", looping" : "")}");
        }

        output.WriteLine("the loader's own motions (use --figure loader):");
        // The clips are made for a given skeleton, so one is built here just to read their names.
        foreach (var name in LoaderMotions.ClipsFor(CargoLoader.Skeleton()).Keys)
        {
            output.WriteLine($"  {name}");
        }
    }
}
