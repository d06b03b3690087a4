/*
 * Walks up from the program's own folder to the first parent that holds assets/poses/poses.pose
 * and parses that file. When none is found or the notation is malformed, the error is logged and
 * null comes back, on which TutorialScene installs no pose settings.
 */
namespace Zorvex.Content;

/// <summary>The pose table the tutorial's judge reads, from the checkout's assets; a bad file is one error.</summary>
public static class TutorialPoses
{
    private const string File = "poses.pose";

    public static PoseSettings? Load()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var path = Path.Combine(folder.FullName, "assets", "poses", File);
            if (System.IO.File.Exists(path))
            {
                try
                {
                    return PoseNotation.Parse(System.IO.File.ReadAllText(path), File);
                }
                catch (AuthoredFileException error)
                {
                    // A malformed file ends the search; folders further up are not tried.
                    Log.Error(error.Message);
                    return null;
                }
            }
        }

        Log.Error($"no {File} under the game's assets: the tutorial's judge sees no pose");
        return null;
    }
}
