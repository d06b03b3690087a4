namespace Zorvex.Content;

/// <summary>
/// Report 1's battle: three Gruum shooters for the shoot-out, the cargo loader for the fight, the player's beams
/// at all of them, and the hit box on the player's head with its shake and flash.
/// </summary>
public static class Report01Battle
{
    /// <summary>The loader's plan: its twin beam charges from measure 10 and lands as the duck at 13 is answered.</summary>
    public static readonly BossFightPlan BossPlan = new(Report01Stage.BossPart, [10], 15,
        new MainMusicSignals.BeatComeArg { measure = 2, beatInMeasure = 3, id = Report01Stage.FinalePart });

    /// <summary>Where the shooters stand, metres: either side of the caller, and one low shooter behind.</summary>
    private static readonly (ShootGruum.Part Part, Vector3 At)[] Shooters =
    {
        (ShootGruum.Part.Right, new Vector3(2.7f, 0f, 5.0f)),
        (ShootGruum.Part.Left, new Vector3(-2.1f, 0f, 4.8f)),
        (ShootGruum.Part.Down, new Vector3(1.0f, 0f, 5.6f)),
    };

    /// <summary>Far enough back that its raised fists frame the host and the monitor rather than hide them.</summary>
    private static readonly Vector3 BossPlace = new(0.15f, 0f, 6.0f);

    /// <summary>
    /// Adds the battle, with the dance-offs' <paramref name="dancers"/> among the beams' targets, and returns the
    /// loader, whom the finale's beam strikes when the port has no beacon. The rescues' beam calls free captives
    /// and strike nobody.
    /// </summary>
    public static BossRig Add(StageParts stage, PlayerRig? rig, IEnumerable<ChooBeamTarget> dancers)
    {
        var battle = stage.Scene.CreateRoot("Battle");
        battle.Add(new InGameVibration());
        BattleTemplates.AddEnemyBeamLooks(battle);
        if (rig is not null)
        {
            // The box joins the head only when the stage starts, so that it is wired from the stage's own scope.
            stage.Controller.enemyAttackCollisionReceiveController =
                BattleTemplates.AddHitReceiver(battle, rig, attachToHead: false);
        }

        var eye = new Vector3(0f, VirtualHeadset.EyeHeight, 0f);
        BattleTemplates.AddTargetSelector(battle, eye + new Vector3(0.5f, 0f, 0f), eye + new Vector3(-0.5f, 0f, 0f),
            new Vector3(0.3f, 0.9f, 0f), new Vector3(-0.3f, 0.9f, 0f));
        var targets = new List<ChooBeamTarget>();
        var shooters = new List<Node>();
        foreach (var (part, at) in Shooters)
        {
            var shooter = BattleTemplates.AddShooter(battle, part, at);
            targets.Add(shooter.Target);
            shooters.Add(shooter.Root);
        }

        var boss = BossTemplates.AddBoss(battle, BossPlace, 180f, eye, BossPlan);
        targets.Add(boss.Target);
        targets.AddRange(dancers);
        BattleTemplates.AddPlayerBeams(battle, targets, ignorePartIds: [Report01Stage.RescuePart]);
        battle.Add(new StageEnemyTimes
        {
            groups = new[]
            {
                new StageEnemyTimes.Group(shooters.ToArray(), Report01Stage.ShootOutPart, Report01Stage.RescuePart),
                new StageEnemyTimes.Group([stage.Caller], -1, Report01Stage.BossPart),

                // The fallen loader teleports away as the after-play begins; its own part brings it on.
                new StageEnemyTimes.Group([boss.Root], -1, Report01Stage.AfterPart),
            },
        });
        return boss;
    }
}
