/*
 * Walks each seat's parts, chapters, sets and calls and collects a message for each broken rule,
 * so one run shows many problems at once. Check covers structure and timing, handing one shared
 * list down from part to chapter to set to call; CheckMotions and CheckArcade are separate passes
 * with their own lists. Windows are compared in beats counted from the part's start, which needs
 * the music's measure tables filled in. The choreography itself is only read.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Authoring rules that the game would otherwise break silently, checked over one difficulty's choreography
/// against its music. Each problem names the file and line.
/// </summary>
public static class ChoreographyRules
{
    private const int MaxChapters = InstructionResult.chapterMax;

    /// <summary>Beats between judged calls of a set, so the one-beat refractory time never eats an answer.</summary>
    private const double MinCallSpacingBeats = 1;

    /// <summary>Finishing poses an arcade set needs, so that a flawless stage scores 120 %.</summary>
    public const int ArcadeFinishingPoses = ScoreManager.MaxSpecialPoseCount;

    /// <summary>The problems found; empty when the choreography keeps every rule.</summary>
    public static List<string> Check(InstructionSettings settings, string file, Music music,
        IReadOnlyDictionary<Instruction, PoseSettings.Pose>? poses = null)
    {
        var problems = new List<string>();
        // Seat 0 is the pattern for the rest; a seat without any entries is left out of the
        // comparison below.
        var seatZero = settings.playerData.Length > 0 ? Shape(settings.playerData[0]) : "";
        for (var seat = 0; seat < settings.playerData.Length; seat++)
        {
            if (seat > 0 && settings.playerData[seat].instructionData.Length > 0
                && Shape(settings.playerData[seat]) != seatZero)
            {
                problems.Add($"{file}: seat {seat} differs in structure from seat 0");
            }

            foreach (var data in settings.playerData[seat].instructionData)
            {
                CheckPart(data, file, music, poses, problems);
            }

            // Runs over the whole seat, not part by part, because a catch in one part also rules
            // out judged calls in later ones.
            CheckMicCatch(settings.playerData[seat], file, problems);
        }

        return problems;
    }

    /// <summary>
    /// Every judged call needs a motion the dancers can perform (its own or the default table's) and every special
    /// motion a state of the dancers' graph; otherwise the dancers stand still and nothing shows the pose.
    /// </summary>
    public static List<string> CheckMotions(InstructionSettings settings, string file,
        IReadOnlySet<MotionID> performed, IReadOnlySet<string> specialStates)
    {
        var problems = new List<string>();
        // Throws on an instruction listed twice, as building the default table for play does.
        var defaults = settings.defaultInstructionPoseTbl.ToDictionary(d => d.instruction, d => d.poseId);
        // Only seat 0 is examined here; the other seats' motions are not looked at.
        foreach (var timing in Timings(settings, seat: 0))
        {
            if (!IsJudged(timing))
            {
                continue;
            }

            var where = $"{file}:{timing.sourceLine}";
            // Follows the rule used when the game fills in motions: the call's own motion wins, 0
            // means none was given, and an instruction missing from the table yields 0 again.
            var motion = timing.motion != 0 ? timing.motion : (MotionID)defaults.GetValueOrDefault(timing.instruction);
            // Zero is reported as missing and a positive motion must be one the dancers perform; a
            // negative one passes without a lookup.
            if (motion == 0)
            {
                problems.Add($"{where}: {timing.instruction} has no dancer motion; give it a 'default' line");
            }
            else if ((int)motion > 0 && !performed.Contains(motion))
            {
                problems.Add($"{where}: no dancer performs motion {motion}; add it to the pose table");
            }

            if (timing.specialMotionName.Length > 0 && !specialStates.Contains(timing.specialMotionName))
            {
                problems.Add($"{where}: the dancers have no special motion '{timing.specialMotionName}'");
            }
        }

        return problems;
    }

    /// <summary>An arcade set reaches 120 % only with exactly three finishing poses in each seat.</summary>
    public static List<string> CheckArcade(InstructionSettings settings, string file)
    {
        var problems = new List<string>();
        for (var seat = 0; seat < settings.playerData.Length; seat++)
        {
            // Counts finishing poses over all the seat's parts, whether or not the call is judged;
            // a seat without entries is exempt below.
            var finals = Timings(settings, seat).Count(timing => ScoreManager.IsSpecialPose(timing.instruction));
            if (settings.playerData[seat].instructionData.Length > 0 && finals != ArcadeFinishingPoses)
            {
                problems.Add($"{file}: seat {seat} has {finals} finishing poses; the arcade's 120 % needs "
                    + $"exactly {ArcadeFinishingPoses}");
            }
        }

        return problems;
    }

    /// <summary>
    /// Yields calls in the order they were authored, and nothing for a seat beyond the array, so
    /// settings without seats simply give no problems.
    /// </summary>
    private static IEnumerable<InstructionData.PoseTiming> Timings(InstructionSettings settings, int seat) =>
        seat < settings.playerData.Length
            ? settings.playerData[seat].instructionData.SelectMany(data => data.chapterData)
                .SelectMany(chapter => chapter.poseSet).SelectMany(set => set.poseTimings)
            : [];

    /// <summary>The microphone's judge succeeds once and is never replaced: no judged call may follow it.</summary>
    private static void CheckMicCatch(InstructionSettings.PlayerData seat, string file, List<string> problems)
    {
        InstructionData.PoseTiming? catchCall = null;
        foreach (var timing in seat.instructionData.SelectMany(data => data.chapterData)
            .SelectMany(chapter => chapter.poseSet).SelectMany(set => set.poseTimings))
        {
            // Tested before the catch is recorded, so a catch never reports itself, while a second
            // judged catch is reported like any other late call.
            if (catchCall is not null && IsJudged(timing))
            {
                problems.Add($"{file}:{timing.sourceLine}: the microphone catch on line {catchCall.sourceLine} "
                    + "must be the stage's last judged call");
                // One message is enough; further calls after the catch would repeat it.
                return;
            }

            if (InstructionUtil.IsMicChoo(timing.instruction) && IsJudged(timing))
            {
                catchCall = timing;
            }
        }
    }

    private static void CheckPart(InstructionData data, string file, Music music,
        IReadOnlyDictionary<Instruction, PoseSettings.Pose>? poses, List<string> problems)
    {
        var part = music.GetPartDataById(data.partId);
        var where = $"{file}: part {data.partId}";
        if (part is null)
        {
            problems.Add($"{where}: no music part has this id");
            // Without the part there is no measure table to check the chapters against.
            return;
        }

        if (part.partType != Music.PartType.Battle)
        {
            problems.Add($"{where}: choreographed parts must be battle parts, or stale turns fire again");
        }

        // Reaching the maximum is already a problem: the count has to stay below it.
        if (data.chapterData.Length >= MaxChapters)
        {
            problems.Add($"{where}: {data.chapterData.Length} chapters; keep under {MaxChapters}");
        }

        var previousEnd = int.MinValue;
        var firstSet = true;
        foreach (var chapter in data.chapterData)
        {
            // The code below reads the first set. An empty chapter also leaves previousEnd alone,
            // so the next chapter is measured from the last one that had sets.
            if (chapter.poseSet.Length == 0)
            {
                problems.Add($"{where}: chapter {chapter.startMeasure}..{chapter.endMeasure} has no set");
                continue;
            }

            var first = chapter.poseSet[0];
            // After a chapter that ends at measure 10, the next one's first set may start at 13 at
            // the earliest; the part's first set has no predecessor and needs only measure 1.
            if (firstSet && first.startMeasure < 1)
            {
                problems.Add($"{Line(file, first)}: a part's first set starts at measure 1 or later");
            }
            else if (!firstSet && first.startMeasure < previousEnd + 3)
            {
                problems.Add($"{Line(file, first)}: a chapter's first set starts at measure {previousEnd + 3} or"
                    + " later, or it is never announced");
            }

            CheckChapter(chapter, file, part, poses, problems);
            if (!chapter.poseSet.Any(set => set.poseTimings.Any(IsJudged)))
            {
                problems.Add($"{Line(file, first)}: chapter {chapter.startMeasure}..{chapter.endMeasure} has no "
                    + "judged call, so its rate is 0 of 0");
            }

            previousEnd = chapter.endMeasure;
            firstSet = false;
        }
    }

    private static void CheckChapter(InstructionData.ChapterData chapter, string file, Music.PartData part,
        IReadOnlyDictionary<Instruction, PoseSettings.Pose>? poses, List<string> problems)
    {
        var measures = part.audio.measures;
        // Measures count from 0: in a part of 16, a chapter may end at 14, with its interval in
        // 15, but not at 15.
        if (chapter.endMeasure + 1 >= measures.Count)
        {
            problems.Add($"{file}: chapter {chapter.startMeasure}..{chapter.endMeasure}: its interval measure "
                + $"{chapter.endMeasure + 1} is not in the part ({measures.Count} measures)");
        }

        // Beats stops at the end of the table, so a missing interval measure gives the part's
        // total length here instead of an exception.
        var intervalStart = Beats(measures, chapter.endMeasure + 1, 0);
        for (var s = 0; s < chapter.poseSet.Length; s++)
        {
            var set = chapter.poseSet[s];
            // The opponent's turn and the answer take measureCount measures each: with turns of 2,
            // a set at measure 4 is shown in 4 and 5 and answered in 6 and 7, so the next may
            // start at 8.
            if (s > 0 && set.startMeasure - chapter.poseSet[s - 1].startMeasure < 2 * set.measureCount)
            {
                problems.Add($"{Line(file, set)}: sets are at least twice the turn length apart");
            }

            if (set.measureCount < 1)
            {
                problems.Add($"{Line(file, set)}: a set of 0 measures is never decided");
            }

            CheckSet(set, file, measures, intervalStart, poses, problems);
        }
    }

    private static void CheckSet(InstructionData.PoseSet set, string file, List<MusicAudio.MeasureData> measures,
        double intervalStart, IReadOnlyDictionary<Instruction, PoseSettings.Pose>? poses, List<string> problems)
    {
        var lasts = 0;
        var latestClose = double.MinValue;
        InstructionData.PoseTiming? latest = null;
        InstructionData.PoseTiming? lastCall = null;
        double previousJudged = double.MinValue;
        foreach (var timing in set.poseTimings)
        {
            var where = $"{file}:{timing.sourceLine}";
            // The player answers one turn length after the opponent's call, so the window is
            // placed in this measure.
            var answer = timing.measure + set.measureCount;
            // The Math.Max lets a set of 0 measures hold calls in its start measure, so it is
            // reported for its length and not for each call too.
            if (timing.measure < set.startMeasure || timing.measure >= set.startMeasure + Math.Max(1, set.measureCount))
            {
                problems.Add($"{where}: the call lies outside the opponent's measures");
            }

            // In a part of 16 measures, an answer in measure 15 is refused and one in 14 passes. A
            // refused call skips the rest of the loop, so its 'last' flag is not counted either.
            if (answer >= measures.Count - 1)
            {
                problems.Add($"{where}: no answers in or beyond the part's last measure");
                continue;
            }

            // With four-beat measures, an answer in measure 6 on beat 2 and a half opens at 24 +
            // 2.5 = 26.5 beats.
            var open = Beats(measures, answer, timing.beat + (timing.halfBeat ? 0.5 : 0));
            var close = open + timing.beatDuration + InstructionPoseTimingController.beatDurationOffset;
            // A window may close exactly as the interval begins.
            if (close > intervalStart)
            {
                problems.Add($"{where}: the window closes after the interval begins");
            }

            // The comparison is strict, so of two windows that close together the earlier listed
            // one is kept, and 'last' is expected there.
            if (close > latestClose)
            {
                latestClose = close;
                latest = timing;
            }

            if (OptionFlag.Has(timing.optionFlag, OptionFlag.POSESET_LAST))
            {
                lasts++;
                lastCall = timing;
            }

            CheckCall(timing, where, poses, problems);
            if (IsJudged(timing))
            {
                // Exactly one beat passes; calls at beats 2 and 2.5 do not. A call listed before
                // its time gives a negative gap and is reported as well. The starting value lets
                // the first judged call of each set through.
                if (open - previousJudged < MinCallSpacingBeats)
                {
                    problems.Add($"{where}: judged calls need a beat between them");
                }

                previousJudged = open;
            }
        }

        // The position of 'last' is compared only when there is exactly one, which also guarantees
        // that lastCall is set in the branch below.
        if (lasts != 1)
        {
            problems.Add($"{Line(file, set)}: a set needs exactly one 'last' call, not {lasts}");
        }
        else if (!ReferenceEquals(lastCall, latest))
        {
            problems.Add($"{file}:{lastCall!.sourceLine}: 'last' must be on the window that closes last");
        }
    }

    private static void CheckCall(InstructionData.PoseTiming timing, string where,
        IReadOnlyDictionary<Instruction, PoseSettings.Pose>? poses, List<string> problems)
    {
        if (timing.instruction == Instruction.INVALID && !OptionFlag.Has(timing.optionFlag, OptionFlag.ATKTRIGGER))
        {
            problems.Add($"{where}: a call with nothing to answer needs 'attack'");
        }

        var attack = OptionFlag.Has(timing.optionFlag, OptionFlag.ATKTRIGGER);
        // The pattern's 'or' binds before '&&', so the missing 'attack' is required for both
        // dodges.
        if (timing.instruction is Instruction.DODGE_POSE_L or Instruction.DODGE_POSE_R && !attack)
        {
            problems.Add($"{where}: a dodge needs 'attack'");
        }

        if (OptionFlag.Has(timing.optionFlag, OptionFlag.OBSTACLE)
            && OptionFlag.Has(timing.optionFlag, OptionFlag.UNBREAKABLE) && !attack)
        {
            problems.Add($"{where}: a rock to dodge needs 'attack', or the arcade score cannot reach 100");
        }

        // A negative value means that no parameter was given; 0 already counts as one.
        if (timing.optionalParam >= 0 && !OptionFlag.Has(timing.optionFlag, OptionFlag.OBSTACLE))
        {
            problems.Add($"{where}: 'param' belongs to obstacles; leave it out elsewhere");
        }

        // Skipped when the caller passes no pose table.
        if (poses is not null && IsJudged(timing) && !poses.ContainsKey(timing.instruction))
        {
            problems.Add($"{where}: the pose table has no pose for {timing.instruction}");
        }
    }

    /// <summary>
    /// Asks the controller's own test instead of repeating it, so a change there also changes which
    /// calls these rules cover.
    /// </summary>
    private static bool IsJudged(InstructionData.PoseTiming timing) =>
        InstructionController.OpensCheck(timing, avoidAttackByInput: false);

    /// <summary>Beats from the part's start to a beat of a measure.</summary>
    private static double Beats(List<MusicAudio.MeasureData> measures, int measure, double beat)
    {
        var beats = 0.0;
        for (var i = 0; i < measure && i < measures.Count; i++)
        {
            // Adds up each measure's own beat count, so parts with mixed measures come out right:
            // 4, 3 and 4 beats put measure 3 at beat 11.
            beats += measures[i].beatCount;
        }

        return beats + beat;
    }

    private static string Line(string file, InstructionData.PoseSet set) =>
        $"{file}:{(set.poseTimings.Length > 0 ? set.poseTimings[0].sourceLine : 0)}";

    /// <summary>
    /// Part 3 with chapters of 2 and 1 sets, then part 4 with one of 2, reads "3:2,1;4:2". Start
    /// measures and the calls themselves are not compared, so seats may differ in those.
    /// </summary>
    private static string Shape(InstructionSettings.PlayerData seat) => string.Join(";", seat.instructionData.Select(
        data => $"{data.partId}:" + string.Join(",", data.chapterData.Select(c => c.poseSet.Length))));
}
