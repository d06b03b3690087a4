namespace Zorvex;

/// <summary>Lets a sub-menu's buttons send the top menu's animator the same triggers as the top menu's own.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the main menu")]
public sealed class MenuToSubmenu : Component
{
    public Animator? rootAnimation;

    public void Story_IN() => rootAnimation?.SetTrigger(nameof(Story_IN));

    public void Arcade_IN() => rootAnimation?.SetTrigger(nameof(Arcade_IN));

    public void TrialDance_IN() => rootAnimation?.SetTrigger(nameof(TrialDance_IN));

    public void IroIro_IN() => rootAnimation?.SetTrigger(nameof(IroIro_IN));

    public void Nakamazukan_IN() => rootAnimation?.SetTrigger(nameof(Nakamazukan_IN));

    public void Viewing_IN() => rootAnimation?.SetTrigger(nameof(Viewing_IN));

    public void Options_IN() => rootAnimation?.SetTrigger(nameof(Options_IN));

    public void CostumeRoom_IN() => rootAnimation?.SetTrigger(nameof(CostumeRoom_IN));
}
