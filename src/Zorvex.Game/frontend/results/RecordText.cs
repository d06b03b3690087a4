/*
 * Subscribes to the score manager's record event in Start, writes each new record into the label
 * beside it, and unsubscribes in OnDestroy so the manager keeps no handler to a destroyed readout.
 */
namespace Zorvex;

/// <summary>A development readout of the stage's running record: poses held and attacks avoided.</summary>
public sealed class RecordText : Component
{
    public const string Format = "pose : {0}/{1}\n avoidance : {2}/{3}";

    public ScoreManager? scoreManager;

    private Label? text;

    public static string Describe(in ScoreManager.Record record)
    {
        // Beams and boss attacks form one total: 6 beams, 4 boss attacks and 3 damage read as
        // avoidance 7/10.
        var attacks = record.beamCount + record.bossAttackCount;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, record.poseSuccessCount,
            record.poseCount, attacks - record.damageCount, attacks);
    }

    protected override void Start()
    {
        text = GetComponent<Label>();
        if (scoreManager is not null)
        {
            scoreManager.onRecordUpdated += OnRecord;
        }
    }

    protected override void OnDestroy()
    {
        if (scoreManager is not null)
        {
            scoreManager.onRecordUpdated -= OnRecord;
        }
    }

    private void OnRecord(ScoreManager.Record record) => text?.Text = Describe(record);
}
