namespace Zorvex;

/// <summary>A small sign that shows for a moment and fades out when a pause was refused.</summary>
public sealed class PauseForbiddenNotification : Component
{
    public const float OnDuration = 0.75f;
    public const float FadeOutDuration = 0.5f;

    [Inject] private SignalBus signals = null!;

    private SpriteRenderer? spriteRenderer;
    private Color spriteColor = Color.White;
    private float counter;

    public enum State
    {
        None = 0,
        On = 1,
        FadeOut = 2,
    }

    public State state { get; private set; } = State.None;

    protected override void OnEnable() => signals.Subscribe<InGameSignals.PauseCanceled>(OnPauseCanceled);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.PauseCanceled>(OnPauseCanceled);

    protected override void Start()
    {
        spriteRenderer = Node.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        spriteRenderer?.Node.SetActive(false);
        spriteColor = Color.White;
    }

    protected override void Update()
    {
        if (spriteRenderer is null || state == State.None)
        {
            return;
        }

        // Refusals come when the stage's clock is stopped (after the game is over), so the sign keeps the
        // menus' real time; on the scaled clock it would never fade.
        counter += Time.UnscaledDeltaTime;
        if (state == State.On)
        {
            if (counter >= OnDuration)
            {
                counter = 0f;
                state = State.FadeOut;
            }

            return;
        }

        if (counter < FadeOutDuration)
        {
            SetAlpha(1f - (counter / FadeOutDuration));
            return;
        }

        counter = 0f;
        SetAlpha(1f);
        spriteRenderer.Node.SetActive(false);
        state = State.None;
    }

    private void OnPauseCanceled(InGameSignals.PauseCanceled signal)
    {
        if (state != State.None || spriteRenderer is null)
        {
            return;
        }

        state = State.On;
        spriteRenderer.Node.SetActive(true);
        spriteRenderer.OwnMaterial().Color = spriteColor;
    }

    private void SetAlpha(float alpha)
    {
        spriteColor = new Color(spriteColor.R, spriteColor.G, spriteColor.B, alpha);
        spriteRenderer!.OwnMaterial().Color = spriteColor;
    }
}
