/*
 * Start spawns the rating content, hands the player's id to its ResultUI and launches the routine
 * that scales the stay-tuned panel up to full size. The routine runs on real time, so a frozen
 * game clock does not hold it.
 */
namespace Zorvex;

/// <summary>
/// A monitor that shows one player's rating: it builds its content below <see cref="uiRoot"/> and, on an
/// exhibition machine, brings up its stay-tuned panel after a while.
/// </summary>
public sealed class ResultMonitor : Component
{
    private const float StayTunedSeconds = 0.4f;

    public int specifiedClientID = -1;
    public Node? uiRoot;
    public Prefab? content;
    public float waitTimeStayTuned = 3f;
    public Node? stayTunedPanel;

    public void SetActiveUI(bool active) => uiRoot?.SetActive(active);

    protected override void Start()
    {
        if (uiRoot is not null && content is not null)
        {
            var root = World.Spawn(content, uiRoot);
            root.Layer = uiRoot.Layer;
            if (root.GetComponentInChildren<ResultUI>(includeInactive: true) is { } ui)
            {
                ui.specifiedClientID = specifiedClientID;
            }
        }

        StartRoutine(StayTuned());
    }

    private IEnumerator<Wait> StayTuned()
    {
        if (Config.Data?.playMode != Config.PlayMode.Exhibition || stayTunedPanel is null)
        {
            yield break;
        }

        yield return Wait.ForRealSeconds(waitTimeStayTuned);
        var from = stayTunedPanel.LocalScale;
        for (var t = 0f; t < StayTunedSeconds; t += Time.UnscaledDeltaTime)
        {
            var k = Easing.Evaluate(Ease.ExpoInOut, t / StayTunedSeconds);
            // X and Y move from their starting scale to 1 while Z stays: from 0.2, k = 0.5 gives
            // 0.2 + 0.8 * 0.5 = 0.6.
            stayTunedPanel.LocalScale = new Vector3(from.X + ((1f - from.X) * k), from.Y + ((1f - from.Y) * k), from.Z);
            yield return Wait.Frame;
        }

        // The loop's last step falls short of t = 0.4, so the exact end scale is set here.
        stayTunedPanel.LocalScale = new Vector3(1f, 1f, from.Z);
    }
}
