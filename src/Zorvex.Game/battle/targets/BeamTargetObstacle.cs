namespace Zorvex;

/// <summary>Ties a flying rock to the (measure, beat) of the pose whose success shoots it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's beam targets")]
public sealed class BeamTargetObstacle : Component
{
    public int Measure { get; set; }

    public int Beat { get; set; }
}
