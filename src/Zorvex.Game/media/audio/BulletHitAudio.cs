namespace Zorvex;

/// <summary>Marks the node whose source sounds a beam's hit; the beam plays it, this holds no behaviour.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "a marker with no behaviour, for the object of its name in its scene")]
public sealed class BulletHitAudio : Component;
