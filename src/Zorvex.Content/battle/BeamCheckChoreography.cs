namespace Zorvex.Content;

/// <summary>
/// The check room's calls, at 144 beats a minute: the opponent calls in one measure and the player answers in the
/// next. Part 1 is the shoot-out with the three shooters, part 2 the loader's fight, part 3 the blockable beams
/// and the final beam.
/// </summary>
public static class BeamCheckChoreography
{
    public const string Text = """
        default UP UP
        default DOWN DOWN
        default LEFT LEFT
        default RIGHT RIGHT
        default CHOO CHOO
        seat 0..4
        part 1 "shoot-out"
          chapter 1..15 "shooters"
            set 1 measures 1
              call 1:0 CHOO
              call 1:2 CHOO last
            set 3 measures 1
              call 3:0 DODGE_POSE_R attack
              call 3:2 DODGE_POSE_L attack last
            set 5 measures 1
              call 5:0 DOWN attack last
            set 7 measures 1
              call 7:0 CHOO_L
              call 7:2 CHOO_R last
            set 9 measures 1
              call 9:0 DODGE_POSE_L attack
              call 9:2 DODGE_POSE_R attack last
            set 11 measures 1
              call 11:0 DOWN attack last
            set 13 measures 1
              call 13:0 CHOO
              call 13:2 CHOO finish
        part 2 "the loader"
          chapter 1..15 "punches"
            set 1 measures 1
              call 1:0 RIGHT
              call 1:2 LEFT last
            set 3 measures 1
              call 3:0 UP
              call 3:2 CHOO last
            set 5 measures 1
              call 5:0 LEFT freeze
              call 5:2 RIGHT freeze last
            set 7 measures 1
              call 7:0 LONGCHOO last
            set 11 measures 1
              call 11:0 DOWN attack last
            set 13 measures 1
              call 13:0 UP
              call 13:2 CHOO finish
        part 3 "finale"
          chapter 1..7 "shields and the big beam"
            set 1 measures 1
              call 1:0 BARRIER obstacle param 1
              call 1:2 MIC_CHOO obstacle param 2 last
            set 4 measures 1
              call 4:0 FINAL_CHOO
              call 4:2 FINAL_CHOO last
            set 6 measures 1
              call 6:0 FINAL_CHOO last
        """;
}
