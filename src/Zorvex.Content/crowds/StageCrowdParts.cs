namespace Zorvex.Content;

/// <summary>What <see cref="StageCrowds.Add"/> built, for the stage to wire on.</summary>
public sealed record StageCrowdParts(
    Node Root,
    BackingCrowd Crowd,
    DancingPeopleController[] Cages,
    RescureTarget[] RescueTargets,
    PoseSuccessHandEffectController HandSparks,
    LastRescuedPeopleGroupOldModel? Finale)
{
    /// <summary>One group for each cage, in the order they are freed, as the rescue beams take them.</summary>
    public RescureTarget[][] RescueTargetGroups => RescueTargets.Select(target => new[] { target }).ToArray();
}
