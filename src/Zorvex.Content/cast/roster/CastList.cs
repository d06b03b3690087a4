namespace Zorvex.Content;

/// <summary>Every figure of the show by name: the host in each costume, the avatars, the Gruum and the rest.</summary>
public static class CastList
{
    private static readonly Lazy<IReadOnlyList<CastMember>> Members = new(Create);

    public static IReadOnlyList<CastMember> All => Members.Value;

    public static CastMember? Find(string name) =>
        All.FirstOrDefault(member => string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase));

    private static IReadOnlyList<CastMember> Create()
    {
        var members = new List<CastMember>();
        foreach (var costume in Lirae.Costumes)
        {
            var name = costume.Name == Lirae.Costumes[0].Name ? "lirae" : "lirae-" + costume.Name;
            members.Add(new CastMember(name, $"the host, {costume.Name}", () => Lirae.Build(costume)));
        }

        return members;
    }
}
