using Zorvex.Network;
namespace Zorvex;

/// <summary>Brings the boss on when its music part begins, and tells the other machines it has come.</summary>
public sealed class BeamBossSetupController : Component
{
    public sealed class EnemyData
    {
        public Node? boss;
    }

    [Inject] private SignalBus signals = null!;

    public EnemyData enemyData = new();
    public int bossPartId;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId != bossPartId)
        {
            return;
        }

        MultiPlayerStatus.Instance?.SetProcessFlag(ProcessFlag.BEFORE_BOSS_APPEARANCE);
        enemyData.boss?.SetActive(true);
    }
}
