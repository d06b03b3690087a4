namespace Zorvex;

/// <summary>Marks the node whose source sounds a beam's hit; the beam plays it, this holds no behaviour.</summary>
public sealed class BulletHitAudio : Component;
