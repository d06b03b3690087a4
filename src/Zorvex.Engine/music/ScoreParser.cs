namespace Zorvex.Engine;

/// <summary>
/// Reads the score notation. A file names the piece and its tempo, key and swing, declares its tracks, writes
/// patterns once and lays them out in parts:
/// <code>
/// score night_shift
/// tempo 144
/// key E minor
/// track drums drums
/// track bass program 38 volume 100
///
/// pattern groove drums
///   kick  X..x ..x. x..x ..x.
///   snare .... X... .... X...
/// pattern walk bass
///   E1/8! r E2/16 E1 r/8 G1/8 A1 B1/4
///
/// part intro
///   measures 8
///   drums rest:4 groove*7
///   bass  walk*4 walk+5*4
/// </code>
/// Block lines are indented; a top-level line starts at the margin; <c>#</c> starts a comment.
/// </summary>
public static class ScoreParser
{
    public static Score Parse(string text, string file) => new ScoreReader(file).Read(text);

    public static Score Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));
}
