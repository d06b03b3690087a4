namespace Zorvex.Content;

/// <summary>
/// Plays an entry of its list for that entry's length in unscaled seconds; it stands where the opening's video
/// player goes until the videos exist.
/// </summary>
public sealed class VideoStandIn : Component, IVideoPlayback
{
    public required (string Name, float Seconds)[] entries;

    private float remaining;

    public bool IsPlaying => remaining > 0;

    public string Playing { get; private set; } = "";

    public void PlayVideo(int index)
    {
        if (index < 0 || index >= entries.Length)
        {
            Log.Error($"{Node.Name}: no video entry {index}");
            return;
        }

        (Playing, remaining) = entries[index];
    }

    protected override void Update() => remaining -= Time.UnscaledDeltaTime;
}
