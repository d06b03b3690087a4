/*
 * Runs a round trip between button handlers, the animator and the UI manager. An entry such as
 * Story_IN goes through Trigger, which fires an animator trigger only from the idle state. When
 * the animator later leaves a state, the RootStateMachine hook passes that state's hash to
 * PickAnimation, which runs the matching action from the dispatch table. The way back starts in
 * the OutAnimatorsPlay methods, which send GetBackToMenu and clear the button flags. Awake builds
 * the table and the idle hash from the public strings, so these must be set before it runs.
 */
namespace Zorvex;

/// <summary>
/// The top menu's motion: each entry sets a trigger that sends the menu out, and when the animator leaves an
/// "in" state the matching sub-menu opens; when it leaves an "out" state (the menu is back) the sub-menu's
/// place on the menu stack is given up.
/// </summary>
public sealed class MenuAnimationController : Component
{
    public const string buttonAnimationBool = "IsOn";

    public Animator? animator;
    public Animator[] buttonAnimator = Array.Empty<Animator>();
    public Animator? iroiroAnimator;
    public Animator? optionsanimator;
    public ProductionTitleSceneVRUI? uiMenuManager;
    /// <summary>
    /// Both triggers go to iroiroAnimator, not to animator, even though the IroIro_IN method sends
    /// animator a trigger with the same default text.
    /// </summary>
    public string animationInTriggerName = "IroIro_IN";
    public string animationOutTriggerName = "IroIro_OUT";

    /// <summary>The menu rests here; entries act only from it, so a double click sends the menu out once.</summary>
    public string menuIdleHashStr = "Base.Menu";

    /// <summary>
    /// Full state paths, because the hook reports FullPathHash. They are hashed once in Awake, so
    /// later changes have no effect.
    /// </summary>
    public string storyInHashStr = "Base.StoryIn";
    public string storyOutHashStr = "Base.StoryOut";
    public string arcadeInHashStr = "Base.ArcadeIn";
    public string arcadeOutHashStr = "Base.ArcadeOut";
    public string trialDanceInHashStr = "Base.TrialDanceIn";
    public string trialDanceOutHashStr = "Base.TrialDanceOut";
    public string iroiroInHashStr = "Base.IroIroIn";
    public string iroiroOutHashStr = "Base.IroIroOut";
    public string nakamazukanInHashStr = "Base.NakamazukanIn";
    public string nakamazukanOutHashStr = "Base.NakamazukanOut";
    public string viewingInHashStr = "Base.ViewingIn";
    public string viewingOutHashStr = "Base.ViewingOut";
    public string optionsInHashStr = "Base.OptionsIn";
    public string optionsOutHashStr = "Base.OptionsOut";
    public string costumeRoomInHashStr = "Base.CostumeRoomIn";
    public string costumeRoomOutHashStr = "Base.CostumeRoomOut";
    public string menuInHashStr = "Base.MenuIn";

    private (int Hash, Action Act)[] dispatch = Array.Empty<(int, Action)>();
    private int menuIdleHash;

    /// <summary>
    /// The method's own name is the trigger name, here and in the entries below, so renaming one
    /// also changes what the animator must define.
    /// </summary>
    public void Story_IN() => Trigger(nameof(Story_IN));

    public void Arcade_IN() => Trigger(nameof(Arcade_IN));

    public void TrialDance_IN() => Trigger(nameof(TrialDance_IN));

    public void IroIro_IN() => Trigger(nameof(IroIro_IN));

    public void Nakamazukan_IN() => Trigger(nameof(Nakamazukan_IN));

    public void Viewing_IN() => Trigger(nameof(Viewing_IN));

    public void CostumeRoom_IN() => Trigger(nameof(CostumeRoom_IN));

    /// <summary>
    /// Has no resting check, since it is sent while the menu is away from its idle state.
    /// </summary>
    public void GetBackToMenu() => animator?.SetTrigger(nameof(GetBackToMenu));

    /// <summary>
    /// Blocks further presses by disabling the buttons under this node instead of closing the main
    /// menu collider. They stay disabled until something calls SetButtonsInteractable with true.
    /// </summary>
    public void Options_IN()
    {
        if (!IsResting)
        {
            return;
        }

        SetButtonsInteractable(Node, false);
        animator?.SetTrigger(nameof(Options_IN));
    }

    public void StoryOutAnimatorsPlay() => BackToMenu();

    public void TrialDanceOutAnimatorsPlay() => BackToMenu();

    public void ArcadeOutAnimatorsPlay() => BackToMenu();

    public void ViewingOutAnimatorsPlay() => BackToMenu();

    public void IroIroInAnimatorsPlay() => iroiroAnimator?.SetTrigger(animationInTriggerName);

    /// <summary>
    /// Starts the sub-menu's out motion and the top menu's return in the same call; neither waits
    /// for the other.
    /// </summary>
    public void IroIroOutAnimatorsPlay()
    {
        iroiroAnimator?.SetTrigger(animationOutTriggerName);
        BackToMenu();
    }

    public void ResetButtonAnimation()
    {
        foreach (var button in buttonAnimator)
        {
            button.SetBool(buttonAnimationBool, false);
        }
    }

    /// <summary>Acts on the first stored state that matches the one the animator left.</summary>
    public void PickAnimation(int stateHash)
    {
        foreach (var (hash, act) in dispatch)
        {
            // A hash with no entry runs nothing, so states missing from the table can be left
            // without effect.
            if (hash == stateHash)
            {
                act();
                return;
            }
        }
    }

    /// <summary>
    /// Looks at layer 0 only. Without an animator the comparison is null against a number, which is
    /// false, so the entries do nothing.
    /// </summary>
    public bool IsResting => animator?.GetCurrentStateInfo(0).FullPathHash == menuIdleHash;

    protected override void Awake()
    {
        menuIdleHash = AnimatorHash.Of(menuIdleHashStr);
        // The actions capture this local, so a manager assigned after Awake reaches Trigger but
        // not the table.
        var ui = uiMenuManager;
        dispatch = new (int, Action)[]
        {
            (AnimatorHash.Of(storyInHashStr), () => ui?.OpenReportSelectMenu()),
            (AnimatorHash.Of(storyOutHashStr), () => ui?.ReturnToPreviousMenu()),
            (AnimatorHash.Of(trialDanceInHashStr), () => ui?.OpenTrialDanceMenu()),
            (AnimatorHash.Of(trialDanceOutHashStr), () => ui?.ReturnToPreviousMenu()),
            (AnimatorHash.Of(arcadeInHashStr), () => ui?.OpenArcadeMenu()),
            (AnimatorHash.Of(arcadeOutHashStr), () => ui?.ReturnToPreviousMenu()),
            (AnimatorHash.Of(iroiroInHashStr), () =>
            {
                // The sub-menu is opened before its animator gets the in trigger.
                ui?.OpenKcalMenu(iroiroAnimator);
                IroIroInAnimatorsPlay();
            }),
            (AnimatorHash.Of(iroiroOutHashStr), () => ui?.ReturnToPreviousMenu()),
            (AnimatorHash.Of(optionsInHashStr), () => ui?.OpenOptionsMenu(optionsanimator)),
            (AnimatorHash.Of(optionsOutHashStr), static () => { }),
            (AnimatorHash.Of(viewingInHashStr), () => ui?.OpenViewingShowSelectMenu()),
            (AnimatorHash.Of(viewingOutHashStr), () => ui?.ReturnToPreviousMenu()),
            (AnimatorHash.Of(menuInHashStr), () => ui?.CloseColliders()),
        };
    }

    protected override void Start()
    {
        // Assignment replaces any listener the hook already had, as it holds a single delegate
        // field.
        if (animator?.GetHook<RootStateMachine>() is { } hook)
        {
            hook.onStateExit = PickAnimation;
        }
    }

    private void Trigger(string name)
    {
        if (!IsResting)
        {
            return;
        }

        uiMenuManager?.CloseMainMenuCollider();
        animator?.SetTrigger(name);
    }

    private void BackToMenu()
    {
        GetBackToMenu();
        ResetButtonAnimation();
    }

    /// <summary>
    /// Walks the whole subtree depth first, without checking whether nodes are active; a null root
    /// is ignored.
    /// </summary>
    public static void SetButtonsInteractable(Node? root, bool interactable)
    {
        if (root is null)
        {
            return;
        }

        if (root.GetComponent<Button>() is { } button)
        {
            button.Interactable = interactable;
        }

        foreach (var child in root.Children)
        {
            SetButtonsInteractable(child, interactable);
        }
    }
}
