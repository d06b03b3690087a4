using Zorvex.InputTrial;

namespace Zorvex.Content;

/// <summary>
/// Report 1's finale: the caller steps back in to call the last poses and leaves once they are struck; every pose struck in the finale charges
/// the big beam before the player, and the last one sends it into the heart of the Gruum's beacon over the port.
/// A turn missed before that puts the charge out and ends the show.
/// </summary>
public static class Report01Finale
{
    /// <summary>
    /// Metres from the standing eye to the charge point: low, to the right and an arm's length out, in view but
    /// clear of the caller striking the finishing poses.
    /// </summary>
    private static readonly Vector3 ChargeBelowEye = new(0.5f, -0.6f, 1.0f);

    /// <summary>The beacon hangs some 150 m out: its strike is drawn large enough to read there.</summary>
    private const float StrikeScale = 28f;

    public static FinalChooBeam Add(StageParts stage, Node fallbackTarget)
    {
        var scene = stage.Scene;
        var finale = scene.CreateRoot("Finale");
        var eye = new Vector3(0f, VirtualHeadset.EyeHeight, 0f);
        var beam = FinaleTemplates.AddFinalBeam(finale, eye + ChargeBelowEye, PosesToCharge(scene),
            SpacePortKeys.GruumBeacon, SpacePortKeys.GruumBeaconHeart, fallbackTarget, StrikeScale);

        // Every success of the finale counts, so the beam wakes only as its part begins.
        finale.Add(new PartTriggeredActivation { partID = Report01Stage.FinalePart, targetObject = beam.Node });
        finale.Add(new PartTriggeredActivation { partID = Report01Stage.FinalePart, targetObject = stage.Caller });
        finale.AddChild("CallerLeaves").Add(new PartTriggeredActivation
        {
            partID = Report01Stage.AfterPart,
            targetObject = stage.Caller,
            flag = false,
        });
        return beam;
    }

    /// <summary>The judged calls of the finale in the choreography this play uses, for the local seat.</summary>
    private static int PosesToCharge(Scene scene)
    {
        var settings = scene.Container.Resolve<InstructionSettings>();
        var seat = Config.Data?.networkConfig.clientId ?? 0;
        seat = seat >= 0 && seat < settings.playerData.Length ? seat : 0;
        var index = settings.FindInstructionDataIndex(seat, Report01Stage.FinalePart);
        if (index < 0)
        {
            return 1;
        }

        var calls = settings.GetInstructionData(seat, index).chapterData
            .SelectMany(chapter => chapter.poseSet)
            .SelectMany(set => set.poseTimings)
            .Count(timing => !OptionFlag.Has(timing.optionFlag, OptionFlag.ATKTRIGGER));
        return Math.Max(1, calls);
    }
}
