/*
 * Builds a list of named figures on first use and keeps it, so a figure can be looked up by name.
 * Each entry holds a delegate instead of a model, so filling the list builds no figure. Find scans
 * the entries in the order Create adds them.
 */
namespace Zorvex.Content;

/// <summary>Every figure of the show by name: the host in each costume, the avatars, the Gruum and the rest.</summary>
public static class CastList
{
    /// <summary>Crowd members listed by name; the crowd itself builds as many seeds as it needs.</summary>
    private const int TravellerSamples = 6;

    private static readonly Lazy<IReadOnlyList<CastMember>> Members = new(Create);

    public static IReadOnlyList<CastMember> All => Members.Value;

    /// <summary>
    /// Ignores case and returns null for an unknown name; if two entries share a name, the earlier
    /// one wins.
    /// </summary>
    public static CastMember? Find(string name) =>
        All.FirstOrDefault(member => string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase));

    private static IReadOnlyList<CastMember> Create()
    {
        var members = new List<CastMember>();
        foreach (var costume in Roster.Lirae.Costumes)
        {
            // The first costume takes the bare name and the rest a suffix: "broadcast" is listed
            // as "lirae", "gala" as "lirae-gala".
            var name = costume.Name == Roster.Lirae.Costumes[0].Name ? "lirae" : "lirae-" + costume.Name;
            members.Add(new CastMember(name, $"the host, {costume.Name}", () => Roster.Lirae.Build(costume)));
        }

        members.Add(new CastMember("gruum", "the Gruum caller", Roster.Gruum.Build));
        for (var seat = 0; seat < Avatars.Seats; seat++)
        {
            // A for loop shares one variable between its passes, so a lambda capturing seat itself
            // would later build seat number Avatars.Seats, one past the last.
            var chosen = seat;
            members.Add(new CastMember($"avatar-{seat}", $"the player's avatar in seat {seat}",
                () => Avatars.Build(chosen)));
        }

        for (var i = 0; i < BackingDancers.Count; i++)
        {
            var chosen = i;
            members.Add(new CastMember($"dancer-{i}", "a backing dancer", () => BackingDancers.Build(chosen)));
        }

        for (var seed = 0; seed < TravellerSamples; seed++)
        {
            var chosen = seed;
            members.Add(new CastMember($"traveller-{seed}", "a crowd member (any seed builds one)",
                () => Travellers.Build(chosen))
            { Look = CelLook.Crowd });
        }

        // The one entry with its own motions; the others keep the MotionLibrary default.
        members.Add(new CastMember("loader", "the first boss, a three-eyed cargo loader", CargoLoader.Build)
        {
            Motions = LoaderMotions.ClipsFor,
        });
        return members;
    }
}
