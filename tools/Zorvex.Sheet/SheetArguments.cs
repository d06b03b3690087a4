/*
 * Turns the command line into an immutable record in one pass over the words. Options replace
 * fields as they are met, while bare words are gathered and judged at the end, so options may
 * stand before or after the subject. Bad input is never thrown but returned in Error, which the
 * caller must check before using the other fields.
 */
namespace Zorvex.Sheet;

/// <summary>The command line: what to draw, on which figure, and where the picture goes.</summary>
internal sealed record SheetArguments
{
    public const string Usage =
        "usage: sheet <figure> | motion <name> | poses | faces | crowd | --list  [--figure name] [--out file.png]";

    public string Subject { get; init; } = "";

    public string? Motion { get; init; }

    /// <summary>
    /// Read for the motion, poses and faces subjects; a plain figure request carries its name in
    /// Subject instead.
    /// </summary>
    public string Figure { get; init; } = "lirae";

    public string Out { get; init; } = "sheet.png";

    public bool List { get; init; }

    public string? Error { get; init; }

    public static SheetArguments Parse(IReadOnlyList<string> args)
    {
        var parsed = new SheetArguments();
        var words = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            // Checked before the switch, whose ++i would otherwise step past the last argument.
            // The value is taken as it stands, even if it starts with dashes.
            var needsValue = args[i] is "--out" or "--figure";
            if (needsValue && i + 1 >= args.Count)
            {
                return new SheetArguments { Error = $"{args[i]} needs a value\n{Usage}" };
            }

            parsed = args[i] switch
            {
                "--list" => parsed with { List = true },
                "--out" => parsed with { Out = args[++i] },
                "--figure" => parsed with { Figure = args[++i] },
                _ when args[i].StartsWith("--", StringComparison.Ordinal) =>
                    parsed with { Error = $"unknown option {args[i]}\n{Usage}" },
                _ => AddWord(parsed, words, args[i]),
            };
            if (parsed.Error is not null)
            {
                return parsed;
            }
        }

        if (parsed.Error is null && !parsed.List && words.Count == 0)
        {
            return parsed with { Error = Usage };
        }

        // "motion groove-bounce" leaves two words; one or three is an error.
        if (words.Count > 0 && words[0] == "motion")
        {
            return words.Count == 2
                ? parsed with { Subject = "motion", Motion = words[1] }
                : parsed with { Error = $"motion needs one motion name\n{Usage}" };
        }

        return words.Count > 1 ? parsed with { Error = $"one subject at a time\n{Usage}" } : parsed;
    }

    private static SheetArguments AddWord(SheetArguments parsed, List<string> words, string word)
    {
        // Added before counting, so just the first word becomes the Subject; later ones stay in
        // the list for Parse to judge.
        words.Add(word);
        return words.Count == 1 ? parsed with { Subject = word } : parsed;
    }
}
