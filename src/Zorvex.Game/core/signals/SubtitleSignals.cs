namespace Zorvex;

/// <summary>Requests to the subtitle and karaoke canvases; process-wide, declared at start-up.</summary>
public static class SubtitleSignals
{
    public sealed class RequestShow
    {
        public string Text = "";
    }

    public sealed class RequestHide;

    public sealed class Pause;

    public sealed class UnPause;

    public sealed class SwitchForceDisplay
    {
        public bool display;
    }

    public sealed class RequestKaraoke
    {
        public string Text = "";

        public Color TextColor = Color.White;

        /// <summary>Seconds.</summary>
        public float Duration;
    }
}
