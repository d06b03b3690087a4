namespace Zorvex;

/// <summary>The stage's player count and number, set when it starts; kept for the scenes that show them.</summary>
[Unplaced(UnplacedReason.Dormant, "nothing in the game reads or calls it")]
public sealed class InGameSettings : Component
{
    public int PlayerCount { get; private set; }

    public int StageNo { get; private set; }

    protected override void Start()
    {
        PlayerCount = 1;
        StageNo = 0;
    }
}
