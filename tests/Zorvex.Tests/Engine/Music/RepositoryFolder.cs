namespace Zorvex.Tests.Engine.Music;

/// <summary>The checkout the tests were built from, for tests that read the shipped assets.</summary>
internal static class RepositoryFolder
{
    public static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Zorvex.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("no Zorvex.slnx above the test binaries");
    }
}
