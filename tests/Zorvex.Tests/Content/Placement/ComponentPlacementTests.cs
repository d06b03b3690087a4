/*
 * Holds the shipped assemblies to the placement rule that ComponentPlacement works out from source
 * text. The first test feeds it a small made-up source set to pin down the rule itself. The second
 * gathers the real component types by reflection, reads the sources under src, and compares the
 * unplaced names with the UnplacedAttribute marks in both directions. Reflection and source text
 * meet only through simple names, so both sides must shorten names in the same way.
 */
using System.Reflection;
using Zorvex.Content;
using Zorvex.Tests.Engine.Music;

namespace Zorvex.Tests.Content.Placement;

/// <summary>
/// Every component class is placed by some scene, template or placed component, or is marked with why it waits.
/// </summary>
public sealed class ComponentPlacementTests
{
    private static readonly Assembly[] Shipped =
    {
        typeof(Component).Assembly,
        typeof(SceneAlias).Assembly,
        typeof(CoreScenes).Assembly,
        typeof(Zorvex.Desktop.GlRenderer).Assembly,
    };

    [Fact]
    public void PlacementFollowsCreationsFromScenesAndPlacedComponentsOnly()
    {
        // Scene is no component, so it places Lamp and, through a qualified name, Siren. Lamp then
        // places Spark, and Siren makes its base Beacon count. Nothing creates Orphan, so the
        // Stray it creates stays unplaced too; its record is not matched as a class and so does
        // not make the file a placing one. Ghost is created only in a comment, which is stripped.
        var sources = new Dictionary<string, string>
        {
            ["Scene.cs"] = "static class Scene { void Build(Node n) { n.Add(new Lamp { glow = 1 }); n.Add<Game.Siren>(); } }",
            ["Lamp.cs"] = "sealed class Lamp : Component { void Awake() => Node.Add(new Spark()); }",
            ["Spark.cs"] = "sealed class Spark : Component { }",
            ["Siren.cs"] = "sealed class Siren : Beacon { }",
            ["Beacon.cs"] = "class Beacon : Component { }",
            ["Orphan.cs"] = "sealed class Orphan : Component { record Entry(int a); void Awake() => Node.Add(new Stray\n{ }); }",
            ["Stray.cs"] = "sealed class Stray : Component { }",
            ["Mention.cs"] = "static class Mention { // new Ghost()\n Ghost? ghost; }",
            ["Ghost.cs"] = "sealed class Ghost : Component { }",
        };
        var components = new Dictionary<string, IReadOnlyCollection<string>>
        {
            ["Lamp"] = Array.Empty<string>(),
            ["Spark"] = Array.Empty<string>(),
            ["Siren"] = Array.Empty<string>(),
            ["Beacon"] = new[] { "Siren" },
            ["Orphan"] = Array.Empty<string>(),
            ["Stray"] = Array.Empty<string>(),
            ["Ghost"] = Array.Empty<string>(),
        };

        var unplaced = new ComponentPlacement(sources, new HashSet<string>()).Unplaced(components);

        Assert.Equal(new[] { "Ghost", "Orphan", "Stray" }, unplaced);
    }

    [Fact]
    public void EveryUnplacedComponentSaysWhyAndNoPlacedOneCarriesTheMark()
    {
        var types = Shipped.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
            .ToList();
        // Types that share a simple name, such as a generic and a plain one, merge into one entry
        // holding the classes derived from any of them.
        var components = types.GroupBy(SimpleName).ToDictionary(
            group => group.Key,
            group => (IReadOnlyCollection<string>)types
                .Where(other => group.Any(type => IsDerivedFrom(other, type)))
                .Select(SimpleName)
                .ToList());
        // A helper class nested in a component would otherwise look like a non-component and make
        // its file count as a placing one.
        var nested = Shipped.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.DeclaringType?.IsSubclassOf(typeof(Component)) == true)
            .Select(SimpleName)
            .ToHashSet();
        var placement = new ComponentPlacement(ReadSources(), nested);

        var unplaced = placement.Unplaced(components);

        // Abstract classes take part in working out placement but need no mark, as they cannot be
        // created themselves.
        var concrete = types.Where(type => !type.IsAbstract).ToList();
        var unmarked = concrete
            .Where(type => unplaced.Contains(SimpleName(type)) && type.GetCustomAttribute<UnplacedAttribute>() is null)
            .Select(type => $"{type.Name} ({string.Join(", ", placement.FilesOf(SimpleName(type)))})")
            .Order(StringComparer.Ordinal)
            .ToList();
        var stale = concrete
            .Where(type => !unplaced.Contains(SimpleName(type)) && type.GetCustomAttribute<UnplacedAttribute>() is not null)
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(unmarked.Count == 0, "no scene places these components, and they carry no [Unplaced] reason:\n"
            + string.Join("\n", unmarked));
        Assert.True(stale.Count == 0, "these components are placed now; drop their [Unplaced] mark:\n"
            + string.Join("\n", stale));
    }

    /// <summary>
    /// Cuts the arity suffix, so that Pool`1 becomes Pool, the name the source declares.
    /// </summary>
    private static string SimpleName(Type type)
    {
        var tick = type.Name.IndexOf('`');
        return tick < 0 ? type.Name : type.Name[..tick];
    }

    /// <summary>
    /// Compares generic bases by their open definition: a class deriving from Base&lt;int&gt;
    /// counts as derived from Base&lt;&gt;, which IsSubclassOf would not report.
    /// </summary>
    private static bool IsDerivedFrom(Type type, Type baseType)
    {
        for (var current = type.BaseType; current is not null; current = current.BaseType)
        {
            var open = current.IsGenericType ? current.GetGenericTypeDefinition() : current;
            if (open == baseType)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Keys are paths relative to src, so files of the same name in different folders do not
    /// collide. Build output under obj is skipped.
    /// </summary>
    private static Dictionary<string, string> ReadSources()
    {
        var src = Path.Combine(RepositoryFolder.Find(), "src");
        return Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .ToDictionary(file => Path.GetRelativePath(src, file), File.ReadAllText);
    }
}
