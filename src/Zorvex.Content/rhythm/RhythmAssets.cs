namespace Zorvex.Content;

/// <summary>
/// The pose table and the choreographies, read from the game's assets: the pose table once per process, a
/// choreography each time a stage asks (its default motions are taken in by the first set prepared). A bad file
/// stops with its name, line and reason.
/// </summary>
public static class RhythmAssets
{
    public const string PosesFile = "poses/poses.pose";

    private static PoseSettings? poses;

    static RhythmAssets() => StaticServices.Register(static () => poses = null);

    public static PoseSettings Poses => poses ??= PoseNotation.Parse(File.ReadAllText(PathOf(PosesFile)), PosesFile);

    /// <summary>The choreography of a stage's difficulty ("normal", "hard", "arcade").</summary>
    public static InstructionSettings Choreography(string stage, string difficulty)
    {
        var relative = $"choreography/{stage}.{difficulty}.choreo";
        return ChoreographyNotation.Parse(File.ReadAllText(PathOf(relative)), relative);
    }

    /// <summary>The file under the assets folder of the checkout or install.</summary>
    public static string PathOf(string relative)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets", relative);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException($"no {relative} under the game's assets");
    }
}
