/*
 * Turns one fixed table into the list that the collection screen shows. The first read of Entries
 * runs Create, which draws a portrait for each row and wraps its figure in a prefab; later reads
 * return the same list. The figure itself is assembled only when the prefab's delegate runs with a
 * world and a parent node.
 */
namespace Zorvex.Content;

/// <summary>
/// The cast collection's entries: the show's people in four kinds, each with a portrait, a live model from
/// the cast and the story progress after which it opens (an entry opens once the save has reached a report
/// number above its own).
/// </summary>
public static class CollectionCast
{
    /// <summary>
    /// Kinds count from 1 because the tabs in CollectionScene pass 1 to 4 to the manager and find
    /// their labels at kind - 1, so renumbering here means reordering KindKeys too.
    /// </summary>
    private const int MainCharacter = 1;
    private const int Enemies = 2;
    private const int Aliens = 3;
    private const int Normals = 4;

    /// <summary>
    /// Static fields initialise in text order, so Table is still null here; the Lazy puts off
    /// Create until it has been filled.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<CharacterListInstaller.CharacterListParam>> List = new(Create);

    /// <summary>
    /// Id also forms the message keys, so "001" needs CHARA_NAME_001 and CHARA_INTRO_001, and Cast
    /// must be a name that CastList.Find knows. An UnlockedAfter of -1 is open from report 0, while
    /// 3 waits for report 4.
    /// </summary>
    private static readonly (string Id, string Cast, int Kind, int UnlockedAfter, uint Top, uint Skin, uint Hair)[] Table =
    {
        ("001", "lirae", MainCharacter, -1, 0x2B6F8C, 0xF1C7A5, 0x2EC4B6),
        ("002", "avatar-0", MainCharacter, -1, 0xF0A030, 0xE8B48F, 0x2A1E18),
        ("003", "avatar-1", MainCharacter, -1, 0x1F9A9C, 0x8A5638, 0xE8E2D8),
        ("004", "avatar-2", MainCharacter, 1, 0x7A4AC8, 0xF1C7A5, 0xB8306A),
        ("005", "avatar-3", MainCharacter, 2, 0xD0506E, 0xB07650, 0x1A1A2A),
        ("006", "avatar-4", MainCharacter, 3, 0x7FB03A, 0xD9A07A, 0xC89B4A),
        ("007", "gruum", Enemies, 0, 0x4E7A2E, 0x7FAF4A, 0x9DFF3A),
        ("008", "loader", Enemies, 1, 0x8C8C96, 0xC8A040, 0xE0457B),
        ("009", "traveller-0", Aliens, 0, 0xC86A3A, 0x9AD0E8, 0x3A2A60),
        ("010", "traveller-1", Aliens, 0, 0x3A7AC8, 0xE8C8A0, 0x2A2A2A),
        ("011", "traveller-2", Aliens, 1, 0x8AC83A, 0xD0A0E8, 0x602A3A),
        ("012", "traveller-3", Aliens, 1, 0xC83A8A, 0xA0E8C8, 0x1A3A2A),
        ("013", "traveller-4", Aliens, 2, 0xE8C83A, 0xC8E8A0, 0x3A1A1A),
        ("014", "traveller-5", Aliens, 3, 0x3AC8C8, 0xE8A0A0, 0x2A1A3A),
        ("015", "dancer-0", Normals, 0, 0xE0457B, 0xE8B48F, 0x1A1530),
        ("016", "dancer-1", Normals, 0, 0x2EC4B6, 0x8A5638, 0xF4F1EA),
        ("017", "dancer-2", Normals, 1, 0xF5A623, 0xF1C7A5, 0x6A2A8C),
    };

    public static IReadOnlyList<CharacterListInstaller.CharacterListParam> Entries => List.Value;

    private static IReadOnlyList<CharacterListInstaller.CharacterListParam> Create() => Table
        .Select(entry => new CharacterListInstaller.CharacterListParam(
            entry.Id,
            "CHARA_NAME_" + entry.Id,
            "CHARA_INTRO_" + entry.Id,
            entry.Kind,
            Model(entry.Cast),
            CastIcons.Bust(Color.FromHex(entry.Top), Color.FromHex(entry.Skin), Color.FromHex(entry.Hair)),
            entry.UnlockedAfter))
        .ToArray();

    /// <summary>The cast member, built when first shown, grooving on the spot.</summary>
    private static Prefab Model(string cast) => new(cast, (world, parent) =>
    {
        var node = world.CreateNode(cast, parent);
        if (CastList.Find(cast) is not { } member)
        {
            // An unknown name is logged under its own key and leaves an empty node, so the rest of
            // the collection still works.
            Log.Once(LogLevel.Error, "collection-" + cast, $"the collection lists '{cast}', which the cast lacks");
            return node;
        }

        // The motions are made for this build's skeleton, so the build has to come first.
        var build = member.Build();
        FigureRig.Spawn(node, build, member.Look);
        var clips = member.Motions(build.Skeleton);
        // Without "groove-sway" the first looping clip stands in; with no looping clip either, the
        // figure gets no animator.
        var groove = clips.GetValueOrDefault("groove-sway") ?? clips.Values.FirstOrDefault(c => c.Loop);
        if (groove is not null)
        {
            var controller = new AnimatorController(cast + "-collection");
            controller.AddLayer("Base").AddState("Groove", groove);
            node.Add(new Animator { Controller = controller });
        }

        return node;
    });
}
