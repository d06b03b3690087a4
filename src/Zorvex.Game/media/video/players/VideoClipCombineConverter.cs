namespace Zorvex;

/// <summary>
/// The list of short clips laid end to end in one combined video, in order, with the seconds each lasts. The
/// output settings name the combined file an authoring tool writes; the game reads only the list.
/// </summary>
public sealed class VideoClipCombineConverter
{
    public sealed class ClipData
    {
        /// <summary>The source clip; its name names the segment.</summary>
        public required VideoClip videoClips;

        /// <summary>Seconds.</summary>
        public float length;
    }

    public ClipData[] clipData = [];
    public string outputName = "";
    public string outputDirPath = "";
    public string[] outputFileNames = [];
}
