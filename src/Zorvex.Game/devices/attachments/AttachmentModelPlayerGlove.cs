namespace Zorvex;

/// <summary>
/// A glove prop: it plays its appear animation and sound when shown and its finish animation when hidden, and
/// stays active (in the "none" state it draws nothing). It is seen only while the avatar's body is.
/// </summary>
public sealed class AttachmentModelPlayerGlove : Component, IAttachmentModel
{
    public static readonly int AppearHash = AnimatorHash.Of("app");
    public static readonly int FinishHash = AnimatorHash.Of("fin");
    public const string NoneState = "none";

    private Animator? animator;
    private AudioSource? audioSource;
    private PlayerModel? playerModel;

    public void SetActive(bool active)
    {
        if (active)
        {
            Node.SetActive(true);
            animator?.SetTrigger(AppearHash);
            if (audioSource is { IsPlaying: false })
            {
                audioSource.Play();
            }

            return;
        }

        if (animator is not null && !animator.GetCurrentStateInfo(0).IsName(NoneState))
        {
            animator.SetTrigger(FinishHash);
        }
    }

    protected override void Awake()
    {
        animator = Node.GetComponentInChildren<Animator>(includeInactive: true);
        audioSource = Node.GetComponent<AudioSource>();
        for (var node = Node.Parent; node is not null && playerModel is null; node = node.Parent)
        {
            playerModel = node.GetComponent<PlayerModel>();
        }

        if (animator is not null && DeviceConfig.PlayMode == Config.PlayMode.SelfArcade)
        {
            animator.Enabled = false;
        }

        if (playerModel is not null)
        {
            OnVisibleChanged(playerModel.IsBodyVisible());
            playerModel.onVisibleChanged += OnVisibleChanged;
        }
    }

    protected override void OnDestroy()
    {
        if (playerModel is not null)
        {
            playerModel.onVisibleChanged -= OnVisibleChanged;
        }
    }

    private void OnVisibleChanged(bool visible) => animator?.Node.SetActive(visible);
}
