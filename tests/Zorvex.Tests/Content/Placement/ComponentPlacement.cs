using System.Text.RegularExpressions;

namespace Zorvex.Tests.Content.Placement;

/// <summary>
/// Finds the component classes that nothing in the shipped source creates. A creation is <c>new T</c> or
/// <c>Add&lt;T&gt;</c>; it counts when the file it stands in also declares a class that is not an unplaced
/// component: a scene, a template, a builder, or a component that is itself placed. So a chain of components that only create one
/// another, with nothing placing the first, stays unplaced as a whole.
/// </summary>
internal sealed class ComponentPlacement
{
    private static readonly Regex LineComment = new(@"//.*$", RegexOptions.Multiline);
    private static readonly Regex Declaration = new(@"\bclass\s+(\w+)");

    private readonly Dictionary<string, string> sources;
    private readonly Dictionary<string, HashSet<string>> typesByFile = new();

    /// <param name="sources">Source text by file name.</param>
    /// <param name="nestedInComponents">Classes declared inside component classes: they belong to their outer one.</param>
    public ComponentPlacement(IReadOnlyDictionary<string, string> sources, IReadOnlySet<string> nestedInComponents)
    {
        this.sources = sources.ToDictionary(pair => pair.Key, pair => LineComment.Replace(pair.Value, ""));
        foreach (var (file, text) in this.sources)
        {
            typesByFile[file] = Declaration.Matches(text)
                .Select(match => match.Groups[1].Value)
                .Where(name => !nestedInComponents.Contains(name))
                .ToHashSet();
        }
    }

    /// <summary>The files that declare a type of this simple name.</summary>
    public IEnumerable<string> FilesOf(string name) =>
        typesByFile.Where(pair => pair.Value.Contains(name)).Select(pair => pair.Key);

    /// <summary>The components, by simple name, that are not placed.</summary>
    /// <param name="components">
    /// Every component class by simple name, concrete or not, with the simple names of the component classes
    /// derived from it: a base counts as placed when one of its derived classes is.
    /// </param>
    public SortedSet<string> Unplaced(IReadOnlyDictionary<string, IReadOnlyCollection<string>> components)
    {
        var sites = components.Keys.ToDictionary(name => name, CreationFiles);
        var placed = new HashSet<string>();
        var changed = true;
        while (changed)
        {
            changed = false;
            foreach (var name in components.Keys)
            {
                if (!placed.Contains(name) && IsCreated(name, sites[name], components, placed))
                {
                    placed.Add(name);
                    changed = true;
                }
            }

            foreach (var (name, derived) in components)
            {
                if (!placed.Contains(name) && derived.Any(placed.Contains))
                {
                    placed.Add(name);
                    changed = true;
                }
            }
        }

        return new SortedSet<string>(components.Keys.Where(name => !placed.Contains(name)), StringComparer.Ordinal);
    }

    /// <summary>Created in a file that also holds something other than unplaced components.</summary>
    private bool IsCreated(
        string name,
        List<string> files,
        IReadOnlyDictionary<string, IReadOnlyCollection<string>> components,
        HashSet<string> placed) =>
        files.Any(file => typesByFile[file].Any(type =>
            !components.ContainsKey(type) || (type != name && placed.Contains(type))));

    private List<string> CreationFiles(string name)
    {
        var pattern = new Regex($@"\bnew\s+(?:[\w.]+\.)?{name}\s*(?:<|\(|\{{|$)|\bAdd<(?:[\w.]+\.)?{name}>",
            RegexOptions.Multiline);
        return sources.Where(pair => pattern.IsMatch(pair.Value)).Select(pair => pair.Key).ToList();
    }
}
