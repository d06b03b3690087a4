namespace Zorvex.Content;

/// <summary>
/// Every crowd of a stage in one call: the crowd services, the rescued crowd behind the host, two cages freed one
/// chapter each, a cheering audience, the pose-success effects and, if planned, a finale crowd.
/// </summary>
public static class StageCrowds
{
    /// <summary>Stand places for every captive either cage can free.</summary>
    private const int StandsPerCaptive = 2;

    private static readonly Quaternion FacingPlayer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>
    /// Adds the crowds to <paramref name="scene"/>. Needs the stage's signals (music clock, chapter ends, pose
    /// judge) and its battle settings; binds a teleport-effect pool and the shadow pool when the stage has none.
    /// The returned cages' rescue targets, one group per cage in the order they are freed, are what the rescue
    /// beams aim at.
    /// </summary>
    public static StageCrowdParts Add(Scene scene, StageCrowdPlan plan)
    {
        CrowdTemplates.AddCrowdServices(scene);
        var root = scene.CreateRoot("Crowds");
        var crowdSpot = Spot(root, "RescuedCrowd", plan.CrowdPlace);
        var crowd = CrowdTemplates.AddBackingCrowd(crowdSpot, standCount: plan.Captives * StandsPerCaptive);
        var first = CrowdTemplates.AddRescueCage(Spot(root, "FirstCage", plan.FirstCagePlace), crowd,
            new RescueCageSettings
            {
                Captives = plan.Captives,
                RescuePartIds = new[] { plan.RescuePart },
                Seed = 1,
                ClearFailed = true,
                Leave = (plan.RescuePart, plan.SecondCageMeasure),
            });
        var second = CrowdTemplates.AddRescueCage(Spot(root, "SecondCage", plan.SecondCagePlace), crowd,
            new RescueCageSettings
            {
                Captives = plan.Captives,
                RescuePartIds = new[] { plan.RescuePart },
                Seed = 2,
                ClearFailed = true,
                Appear = new MainMusicSignals.BeatComeArg { measure = plan.SecondCageMeasure, id = plan.RescuePart },
                Leave = (plan.AfterRescuePart, 0),
            });
        if (plan.Spectators > 0)
        {
            CrowdSpectators.Add(Spot(root, "Audience", plan.AudiencePlace), AudienceSpots(plan.Spectators), seed: 5);
        }

        var sparks = CrowdTemplates.AddPoseSuccessEffects(root, plan.PoseBurstPlace);
        var finale = plan.FinaleAppear is { } appear
            ? CrowdTemplates.AddFinaleCrowd(Spot(root, "Finale", plan.FinalePlace), FinaleSpots(), appear,
                plan.FinaleJoy, seed: 9)
            : null;
        var cages = new[] { first, second };
        return new StageCrowdParts(root, crowd, cages, cages.Select(CrowdTemplates.RescueTargetOf).ToArray(), sparks,
            finale);
    }

    private static Node Spot(Node root, string name, Vector3 place)
    {
        var spot = root.AddChild(name);
        spot.LocalPosition = place;
        spot.LocalRotation = FacingPlayer;
        return spot;
    }

    /// <summary>Staggered rows of eight, a little over a metre apart, running back from the centre.</summary>
    private static Vector3[] AudienceSpots(int count) => Enumerable.Range(0, count)
        .Select(i => new Vector3(((i % 8) - 3.5f + ((i / 8) % 2 * 0.5f)) * 1.15f, 0f, -(i / 8) * 1.1f))
        .ToArray();

    /// <summary>A shallow arc of ten around the centre.</summary>
    private static Vector3[] FinaleSpots() => Enumerable.Range(0, 10)
        .Select(i =>
        {
            var angle = (i - 4.5f) * 0.22f;
            return new Vector3(MathF.Sin(angle) * 4f, 0f, (1f - MathF.Cos(angle)) * 4f + (i % 2 * 0.7f));
        })
        .ToArray();
}
