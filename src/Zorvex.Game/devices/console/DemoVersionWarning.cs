namespace Zorvex.Porting.PS4;

/// <summary>The console demo's notice; every other platform removes it when it starts.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class DemoVersionWarning : Component
{
    public float displaySec;
    public Node? warningImage;

    public IEnumerator<Wait> ShowWarning()
    {
        warningImage?.SetActive(true);
        yield return Wait.ForSeconds(displaySec);
        warningImage?.SetActive(false);
    }

    protected override void Start() => Destroy(Node);
}
