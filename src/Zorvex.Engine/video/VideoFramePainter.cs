namespace Zorvex.Engine;

/// <summary>Paints the picture of a video at a time, in seconds from its start, into the target texture.</summary>
public delegate void VideoFramePainter(Texture2D target, double seconds);
