/*
 * Parses the choreography and pose assets and hands them to the rule checkers, which return lists
 * of problem strings; for the asset files those lists must be empty. Some tests run once per
 * choreography file through ChoreographyFiles, while others loop over stages or motions
 * themselves. A second group feeds short faulty texts to the same checkers and looks for the
 * expected messages. The music to check against is built from the stage's score, or in code for
 * the stage called "fixture". The tests share no state but the asset path, so the helpers parse
 * their files anew on each call.
 */
using Zorvex.Tests.Engine.Music;

namespace Zorvex.Tests.Game.Rhythm.Content;

/// <summary>The authoring rules, run over every choreography and pose file in the assets.</summary>
public sealed class ContentCheckTests
{
    private static readonly string Assets = Path.Combine(RepositoryFolder.Find(), "assets");

    public static TheoryData<string> ChoreographyFiles() => new(ChoreographyNames());

    /// <summary>
    /// Directory.GetFiles promises no order, so the names are sorted ordinally; that keeps the test
    /// cases, and the file others are compared with, the same on every machine.
    /// </summary>
    private static List<string> ChoreographyNames() => Directory.GetFiles(Path.Combine(Assets, "choreography"),
        "*.choreo").Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal).ToList();

    [Fact]
    public void PoseTableKeepsItsRulesAndHoldsTwelveTwoHandedPoses()
    {
        var table = LoadPoses();

        Assert.Empty(PoseRules.Check(table, "poses.pose", HandPoseGrid.LeftRest.Length()));
        // A pose counts as two-handed when its instruction is a pose and both its right and left
        // cones are enabled; a pose with one cone is left out.
        var twoHanded = table.poses.Count(p => InputTrial.InstructionUtil.IsPose(p.instruction)
            && p.rightCond.enabled && p.leftCond.enabled);
        Assert.True(twoHanded >= 12, $"{twoHanded} two-handed poses");
    }

    [Theory]
    [MemberData(nameof(ChoreographyFiles))]
    public void ChoreographyKeepsItsRulesAgainstItsMusic(string name)
    {
        var path = Path.Combine(Assets, "choreography", name);
        var settings = ChoreographyNotation.Parse(File.ReadAllText(path), name);
        // The stage is the text before the first dot, so "fixture.normal.choreo" gives "fixture".
        // The "*.choreo" filter guarantees that a dot exists; without one the range would throw.
        // For other stages the same word names the score file.
        var stage = name[..name.IndexOf('.')];
        var music = stage == "fixture" ? FixtureMusic() : MusicOfScore(stage);

        Assert.Empty(ChoreographyRules.Check(settings, name, music, LoadPoses().ToMap()));
    }

    [Fact]
    public void EveryStageHasNormalHardAndArcadeSetsForAllFiveSeats()
    {
        // The fixture stage is left out because it serves tests and need not come in three
        // difficulties.
        var files = Directory.GetFiles(Path.Combine(Assets, "choreography"), "*.choreo").Select(Path.GetFileName)
            .Where(name => !name!.StartsWith("fixture.", StringComparison.Ordinal)).ToList();
        var stages = files.Select(name => name![..name!.IndexOf('.')]).Distinct().ToList();

        // With no stages the loop below would pass without checking anything, so an empty folder
        // has to fail here.
        Assert.NotEmpty(stages);
        foreach (var stage in stages)
        {
            foreach (var difficulty in new[] { "normal", "hard", "arcade" })
            {
                var name = $"{stage}.{difficulty}.choreo";
                Assert.Contains(name, files);
                var text = File.ReadAllText(Path.Combine(Assets, "choreography", name));
                var settings = ChoreographyNotation.Parse(text, name);
                // The seat count is compared first, then each seat needs at least one instruction,
                // so a file that choreographs just some of the seats fails.
                Assert.Equal(Seats.Count, settings.playerData.Length);
                Assert.All(settings.playerData, seat => Assert.NotEmpty(seat.instructionData));
            }
        }
    }

    /// <summary>
    /// Each case is the smallest set that breaks one rule, paired with a fragment of the message.
    /// For example, calls at 1:0 and 1:0.5 lie half a beat apart and break the rule that judged
    /// calls need a beat between them.
    /// </summary>
    [Theory]
    [InlineData("set 0 measures 1\n call 0:0 UP last", "a part's first set starts at measure 1 or later")]
    [InlineData("set 1 measures 1\n call 1:0 UP", "a set needs exactly one 'last' call, not 0")]
    [InlineData("set 1 measures 1\n call 1:0 UP last\n call 1:2 DOWN", "'last' must be on the window that closes last")]
    [InlineData("set 1 measures 1\n call 1:0 UP\n call 1:0.5 DOWN last", "judged calls need a beat between them")]
    [InlineData("set 1 measures 1\n call 1:0 INVALID last", "a call with nothing to answer needs 'attack'")]
    [InlineData("set 1 measures 1\n call 1:0 UP last param 0", "'param' belongs to obstacles")]
    [InlineData("set 1 measures 1\n call 1:0 POSE_40 last", "the pose table has no pose for POSE_40")]
    [InlineData("set 1 measures 1\n call 2:0 UP last", "the call lies outside the opponent's measures")]
    [InlineData("set 1 measures 0\n call 1:0 UP last", "a set of 0 measures is never decided")]
    [InlineData("set 3 measures 1\n call 3:3 UP last beats 2", "the window closes after the interval begins")]
    [InlineData("set 1 measures 1\n call 1:0 UP\n call 1:2 DODGE_POSE_L last", "a dodge needs 'attack'")]
    [InlineData("set 1 measures 1\n call 1:0 UP last\n call 1:1 DOWN obstacle unbreakable param 2",
        "a rock to dodge needs 'attack'")]
    [InlineData("set 1 measures 1\n call 1:0 UP attack last", "has no judged call, so its rate is 0 of 0")]
    [InlineData("set 1 measures 1\n call 1:0 MIC_CHOO\n call 1:2 UP last",
        "must be the stage's last judged call")]
    public void EachRuleNamesTheFaultAndItsLine(string set, string reason)
    {
        // The cases supply just the set and its calls; this prefix puts them in seat 0, part 1,
        // chapter 1..4. Part 1 is the battle part of the fixture music, so the surroundings add no
        // complaint about the part's type.
        var text = "seat 0\npart 1\n chapter 1..4\n " + set;
        var problems = ChoreographyRules.Check(ChoreographyNotation.Parse(text, "bad.choreo"), "bad.choreo",
            FixtureMusic(), LoadPoses().ToMap());

        // One matching problem is enough, since a broken set may violate further rules at once.
        // The problem must also start with the file name that was passed in.
        Assert.Contains(problems, p => p.StartsWith("bad.choreo:", StringComparison.Ordinal) && p.Contains(reason));
    }

    [Theory]
    [MemberData(nameof(ChoreographyFiles))]
    public void EveryJudgedCallHasAMotionTheDancersPerform(string name)
    {
        var settings = Parse(name);
        // The motions dancers can perform come from the pose table's motion entries; the dancer
        // graph's special states are passed as a second set.
        var performed = LoadPoses().motions.Select(m => m.motion).ToHashSet();

        Assert.Empty(ChoreographyRules.CheckMotions(settings, name, performed,
            Zorvex.Content.DancerGraph.SpecialStates.ToHashSet()));
    }

    [Fact]
    public void EveryArcadeSetHasExactlyThreeFinishingPosesPerSeat()
    {
        foreach (var name in ChoreographyNames().Where(n => n.Contains(".arcade.", StringComparison.Ordinal)))
        {
            Assert.Empty(ChoreographyRules.CheckArcade(Parse(name), name));
        }

        // A minimal valid arcade seat with three finishing poses, to show that the check accepts a
        // correct file before a broken one is tried.
        var good = "seat 0\npart 1\n chapter 1..4\n  set 1 measures 1\n   call 1:0 FINAL_CHOO_L\n"
            + "   call 1:1 FINAL_CHOO_R\n   call 1:2 FINAL_CHOO finish last";
        Assert.Empty(ChoreographyRules.CheckArcade(ChoreographyNotation.Parse(good, "a.choreo"), "a.choreo"));
        // Replacing the middle call leaves FINAL_CHOO_L, UP and FINAL_CHOO, so two finishing poses
        // remain. The shorter name FINAL_CHOO is not touched, because the search text includes the
        // "_R".
        var short2 = good.Replace("FINAL_CHOO_R", "UP", StringComparison.Ordinal);
        Assert.Equal(["b.choreo: seat 0 has 2 finishing poses; the arcade's 120 % needs exactly 3"],
            ChoreographyRules.CheckArcade(ChoreographyNotation.Parse(short2, "b.choreo"), "b.choreo"));
    }

    [Fact]
    public void AStagesDifficultiesShareOneDefaultMotionTable()
    {
        var files = ChoreographyNames();
        foreach (var stage in files.Select(n => n[..n.IndexOf('.')]).Distinct())
        {
            // Each table is flattened to one string of "instruction=poseId" pairs, sorted by
            // instruction, so that the order of lines in a file makes no difference. The dot after
            // the stage name keeps a stage from picking up files of another whose name merely
            // begins the same way.
            var tables = files.Where(n => n.StartsWith(stage + ".", StringComparison.Ordinal))
                .Select(n => (Name: n, Table: string.Join(" ", Parse(n).defaultInstructionPoseTbl
                    .OrderBy(d => d.instruction).Select(d => $"{d.instruction}={d.poseId}"))))
                .ToList();
            // The first file in ordinal order is the reference, so a failure names the file that
            // differs from it. The tables have to agree because, as the message says, the first
            // set loaded wins.
            Assert.All(tables, t => Assert.True(t.Table == tables[0].Table,
                $"{t.Name}: its default motions differ from {tables[0].Name}'s; the first set loaded wins"));
        }
    }

    [Fact]
    public void EveryDancerMotionOfThePoseTableHasItsClipOrCones()
    {
        foreach (var motion in LoadPoses().motions)
        {
            // The exception is caught so that the failure can name the line in the pose file. This
            // assertion stops at the first bad motion, whereas Assert.All below gathers the
            // failures of all poses.
            var error = Record.Exception(() => Zorvex.Content.DancerPoses.For(motion));
            Assert.True(error is null, $"poses.pose:{motion.sourceLine}: {error?.Message}");
        }

        var judged = LoadPoses().poses.Where(p => p.instruction != InputTrial.Instruction.INVALID);
        // Motions without a pose are skipped here, as they cannot show an instruction. The query
        // is lazy and runs again for each pose, over a table that was loaded once.
        var withMotion = LoadPoses().motions.Where(m => m.pose is not null).Select(m => m.pose!.instruction);
        Assert.All(judged, pose => Assert.True(withMotion.Contains(pose.instruction),
            $"poses.pose:{pose.sourceLine}: {pose.instruction} has no 'motion' line, so no dancer shows it"));
    }

    [Fact]
    public void ChaptersAndPartsAreCheckedAgainstTheMusic()
    {
        // Holds four separate faults. Chapter 5..9 has its first set at 6, one measure before the
        // 7 that the rule demands; chapter 10..11 is empty; part 0 is the fixture's preparation
        // part; and the fixture has no part 9.
        const string text = """
            seat 0
            part 1
              chapter 1..4
                set 1 measures 1
                  call 1:0 UP last
              chapter 5..9
                set 6 measures 1
                  call 6:0 UP last
              chapter 10..11
            part 0
              chapter 1..2
                set 1 measures 1
                  call 1:0 UP last
            part 9
            """;
        var problems = ChoreographyRules.Check(ChoreographyNotation.Parse(text, "bad.choreo"), "bad.choreo",
            FixtureMusic());

        Assert.Contains(problems, p => p.Contains("a chapter's first set starts at measure 7 or later"));
        Assert.Contains(problems, p => p.Contains("chapter 10..11 has no set"));
        Assert.Contains(problems, p => p.Contains("part 0: choreographed parts must be battle parts"));
        Assert.Contains(problems, p => p.Contains("part 9: no music part has this id"));
    }

    [Fact]
    public void OverlappingOrUnreachablePosesAreNamed()
    {
        // POSE_01 breaks three rules. Its near edge of 0.1 m is closer than the resting hand,
        // given below as 0.2 m; it has no keys line; and its pitch of 50 with range 20 overlaps
        // UP's 60 with range 20 over shared distances.
        const string text = """
            pose UP
              keys Up
              right cone pitch 60 range 20 dist 0.35..0.78
            pose POSE_01
              right cone pitch 50 range 20 dist 0.1..0.78
            """;
        var problems = PoseRules.Check(PoseNotation.Parse(text, "bad.pose"), "bad.pose", 0.2f);

        // The whole list is compared, so an extra problem or a changed order fails too. The 4 is
        // the text line on which POSE_01 begins.
        Assert.Equal(
        [
            "bad.pose:4: POSE_01: the near edge 0.1 m must lie between the resting hand (0.20 m) and 0.8 m",
            "bad.pose:4: POSE_01: no keys reach it",
            "bad.pose:4: POSE_01 shares its cones with UP",
        ], problems);
    }

    private static InstructionSettings Parse(string name) => ChoreographyNotation.Parse(
        File.ReadAllText(Path.Combine(Assets, "choreography", name)), name);

    private static PoseSettings LoadPoses() =>
        PoseNotation.Parse(File.ReadAllText(Path.Combine(Assets, "poses", "poses.pose")), "poses.pose");

    /// <summary>A stage's music from its score: parts in order take ids from 0; first prepares, last follows.</summary>
    private static Music MusicOfScore(string scoreName)
    {
        // The id is the part's index. With three parts, 0 prepares, 1 is the battle and 2 follows
        // it; with a single part the first test wins, so it prepares.
        var score = ScoreParser.Load(Path.Combine(Assets, "scores", scoreName + ".score"));
        var music = new Music
        {
            parts = score.Parts.Select((part, i) => new Music.PartData
            {
                id = i,
                tag = part.Name,
                partType = i == 0 ? Music.PartType.PrepareBattle
                    : i == score.Parts.Count - 1 ? Music.PartType.AfterBattle : Music.PartType.Battle,
                audio = MusicAudio.FromTable(part.Measures),
            }).ToArray(),
        };
        // InitPartData runs once the parts array is filled and before the music is handed to a
        // checker.
        music.InitPartData();
        return music;
    }

    /// <summary>The music of the test stage: as the stage fixture builds it.</summary>
    private static Music FixtureMusic()
    {
        // The tests above rely on this layout: part 1 is a battle part that can be choreographed,
        // part 0 is not, and no other id exists.
        var music = new Music
        {
            parts =
            [
                new Music.PartData
                {
                    id = 0,
                    partType = Music.PartType.PrepareBattle,
                    audio = MusicAudio.Steady(120, 2),
                },
                new Music.PartData { id = 1, partType = Music.PartType.Battle, audio = MusicAudio.Steady(120, 12) },
            ],
        };
        music.InitPartData();
        return music;
    }
}
