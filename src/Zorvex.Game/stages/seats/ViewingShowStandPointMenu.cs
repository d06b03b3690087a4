/*
 * Turns a button click into a request on the signal bus and keeps the animators showing the chosen
 * point. A click stores its index first, and enabling the menu replays the animators from it.
 */
namespace Zorvex;

/// <summary>The viewing show's buttons for its stand points; each asks the stage to move the audience.</summary>
public sealed class ViewingShowStandPointMenu : Component
{
    private static readonly int OnState = AnimatorHash.Of("on");
    private static readonly int OffState = AnimatorHash.Of("off");

    [Inject] private SignalBus signals = null!;

    public Animator[]? selectionAnimators;

    /// <summary>
    /// Reused by each click, so a listener that needs an index later has to copy the number.
    /// </summary>
    private readonly InGameSignals.ViewingShowPointSelectRequest pointSelectRequest = new();
    private int currentIndex;

    public int CurrentIndex => currentIndex;

    public void OnSelectButtonClicked(int index)
    {
        pointSelectRequest.pointIndex = index;
        currentIndex = index;
        ShowSelection();
        signals.Fire(pointSelectRequest);
    }

    protected override void OnEnable() => ShowSelection();

    private void ShowSelection()
    {
        if (selectionAnimators is null)
        {
            return;
        }

        for (var i = 0; i < selectionAnimators.Length; i++)
        {
            if (selectionAnimators[i].IsAlive())
            {
                selectionAnimators[i].Play(i == currentIndex ? OnState : OffState);
            }
        }
    }
}
