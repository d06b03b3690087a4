namespace Zorvex.Content;

/// <summary>
/// Report 1's people: two cages of travellers freed by the rescue beams, one chapter each, into the crowd that
/// dances behind the host for the rest of the show; an audience at the back of the deck; a row of light Gruum
/// dancing each dance-off with the caller; and the freed port bursting in to celebrate after the finale.
/// </summary>
public static class Report01Crowds
{
    /// <summary>The rescue part's measure on which the first cage leaves and the second comes: between chapters.</summary>
    private const int SecondCageMeasure = 8;

    /// <summary>The opponents' row, centred behind the caller so that neither hides the other, metres.</summary>
    private static readonly Vector3 OpponentsPlace = new(0.25f, 0f, 5.2f);

    private static readonly GruumOpponentSettings Opponents = new() { Count = 2, Spacing = 3.3f };

    /// <summary>
    /// Adds the crowds and the dance-offs' opponents, and the rescue beams that shower the cages. Returns the
    /// opponents' beam targets, for the player's beams.
    /// </summary>
    public static IReadOnlyList<ChooBeamTarget> Add(StageParts stage)
    {
        var scene = stage.Scene;
        var crowds = StageCrowds.Add(scene, new StageCrowdPlan
        {
            RescuePart = Report01Stage.RescuePart,
            SecondCageMeasure = SecondCageMeasure,
            AfterRescuePart = Report01Stage.PhrasesPart,
            FinaleAppear = new MainMusicSignals.BeatComeArg { measure = 0, id = Report01Stage.AfterPart },
            FinaleJoy = new MainMusicSignals.BeatComeArg
            {
                measure = Report01Stage.FinishMeasure,
                id = Report01Stage.AfterPart,
            },
        });
        BattleTemplates.AddRescueBeams(crowds.Root,
            crowds.RescueTargetGroups.Select(group => new RescueBeamController.TargetGroup { targets = group })
                .ToArray(),
            new MainMusicSignals.MeasureArg { measure = 0, id = Report01Stage.RescuePart },
            new MainMusicSignals.MeasureArg { measure = 0, id = Report01Stage.PhrasesPart });

        var row = scene.CreateRoot("DanceOffs");
        row.LocalPosition = OpponentsPlace;
        var first = GruumOpponents.Add(row.AddChild("FirstDanceOff"), Opponents with
        {
            Appear = new MainMusicSignals.BeatComeArg { measure = 0, id = Report01Stage.DanceOffPart },
            LeavePart = Report01Stage.ShootOutPart,
        });
        var second = GruumOpponents.Add(row.AddChild("SecondDanceOff"), Opponents with
        {
            Appear = new MainMusicSignals.BeatComeArg { measure = 0, id = Report01Stage.PhrasesPart },
            LeavePart = Report01Stage.BossPart,
        });
        SwitchOffWhenGone(first, Report01Stage.ShootOutPart);
        SwitchOffWhenGone(second, Report01Stage.BossPart);
        return [.. first.Targets, .. second.Targets];
    }

    /// <summary>
    /// From the part they leave in the Gruum dance no more calls, and once shrunk away they are switched off, so
    /// that neither a call nor a beam brings them back.
    /// </summary>
    private static void SwitchOffWhenGone(GruumOpponents opponents, int leavePart)
    {
        opponents.Root.Add(new PosingStopsAtPart
        {
            partId = leavePart,
            dancers = opponents.Members.Select(member => member.GetComponent<PosingAnimation>()!).ToArray(),
        });
        foreach (var member in opponents.Members)
        {
            var exit = member.Node.AddChild("Gone");
            foreach (var state in new[] { GruumOpponentMotions.Exit, GruumOpponentMotions.ProductionExit })
            {
                exit.Add(new SwitchOffAfterState { state = state, target = member.Node });
            }
        }
    }
}
