/*
 * Builds the tutorial as one RoutineSequence and starts it. PlaySequence first settles what
 * depends on play mode, seat count and clip length, then appends steps in order, using Block for
 * groups whose steps start at set offsets in seconds. The step methods are iterators, so their
 * bodies run when the sequence reaches them, while their arguments are evaluated here as the
 * script is built. After Play, the signal handlers let the host react to the lessons by voice
 * alongside the script.
 */
using Zorvex.Network;

namespace Zorvex;

public sealed partial class TutorialSceneController
{
    /// <summary>Seconds the music is scheduled ahead of its cue.</summary>
    private const float BgmLead = 6.5f;

    public void PlaySequence()
    {
        // The flag is set before anything is built, so a second call can neither queue another
        // script nor subscribe the voice reactions twice.
        if (played)
        {
            return;
        }

        played = true;
        var emergencyLength = guideVoice?.GetClipLength((int)IntroductionGuideVoice.VoiceID.Emergency) ?? 0f;
        // Missing config data counts as Production, so the opening mirror scene is shown unless
        // Exhibition is set explicitly.
        var exhibition = (Config.Data?.playMode ?? Config.PlayMode.Production) == Config.PlayMode.Exhibition;
        // With no multiplayer status the run counts as single play: the host aims at the own
        // player, turns to one seat, and one player effect is spawned.
        var single = MultiPlayerStatus.Instance?.IsSinglePlay() ?? true;
        var aimAtPlayer = single ? GuideAimMode.AimToOwn : GuideAimMode.AimBoth;
        poseCheckController?.Node.SetActive(true);
        script = new RoutineSequence(this);
        // Exhibition mode passes skip to the mirror and a zero wait, so the eight-second mirror
        // opening falls away. The skip value must match the DisappearMirror call in the next
        // block.
        script.Append(Block()
            .Insert(0f, SetGuideActive(false))
            .Insert(0f, StartIntroTimeline())
            .Insert(0f, AppearMirror(exhibition))
            .Insert(0f, WaitSec(exhibition ? 0f : 8f)));
        // guideFitter is read now, not at six seconds, so OnGuideBodyCreated must have run before
        // PlaySequence for the fitter to be removed. The wait inserted at 2 s runs to 8 s, past
        // that removal.
        script.Append(Block()
            .Insert(0f, DisappearMirror(exhibition))
            .Insert(0f, PlayElevateGuideAnim())
            .Insert(2f, StartGuideAppearTimeline())
            .Insert(2f, SetGuideActive(true))
            .Insert(2f, GuideAim(GuideAimMode.None))
            .Insert(2f, PlayBgm(BgmLead))
            .Insert(2f, WaitSec(6f))
            .Insert(6f, YieldDestroy(guideFitter)));
        script.Append(WaitSec(4f));
        script.Append(Block()
            .Insert(0.7f, PlayGuideVoice(IntroductionGuideVoice.VoiceID.Welcome))
            .Insert(9.5f, SetSoloGuideRotation(single))
            .Insert(11.5f, GuideAim(aimAtPlayer)));
        script.Append(WaitGuideAnimation());
        // Passing false raises the mirror in Exhibition mode as well, since the lessons follow;
        // the matching DisappearMirror in the alarm block also passes false.
        script.Append(Block().Insert(0f, AppearMirror(false)).Insert(0f, AppearMonitor()));
        script.Append(PlayGuideVoice(IntroductionGuideVoice.VoiceID.Kigurumi));
        script.Append(WaitSec(1f));
        script.Append(GuideAim(GuideAimMode.None));
        script.Append(DoPosingTutorial());
        // Sets this player's flag, holds for one second, then waits up to about five more for the
        // others, so a slow player delays the group by a bounded time.
        script.Append(WaitAllProcessFlag(ProcessFlag.TUTORIAL_POSE_END, 1f, 5f));
        script.Append(PlayGuideTalkAnimation());
        script.Append(PlayGuideVoice(IntroductionGuideVoice.VoiceID.Rhythm));
        script.Append(PlayGuideRhythmAnimation());
        script.Append(DoRhythmTutorial());
        script.Append(PlayGuideVoice(IntroductionGuideVoice.VoiceID.Nice));
        script.Append(WaitAllProcessFlag(ProcessFlag.TUTORIAL_RHYTHM_END, 0.5f, 5f));
        script.Append(GuideAim(aimAtPlayer));
        script.Append(WaitAllProcessFlag(ProcessFlag.TUTORIAL_BEAM_END, 0f, 5f));
        script.Append(PlayGuideTalkAnimation());
        script.Append(Block()
            .Insert(0f, PlayGuideVoice(IntroductionGuideVoice.VoiceID.SameAsAlerm))
            .Insert(0f, DisappearMirror(false))
            .Insert(1f, StartEndTimeline())
            .Insert(1f, PlayAlermAudio())
            .Insert(1f, SetActiveAlertAnim())
            .Insert(1.5f, DisappearMonitor())
            .Insert(1.5f, PlayGuideAlermAnimation())
            .Insert(2f, GuideAim(GuideAimMode.None))
            .Insert(10f, PlayGuideVoice(IntroductionGuideVoice.VoiceID.HaiHai)));
        script.Append(WaitGuideAnimation());
        script.Append(WaitSec(1f));
        script.Append(GuideAim(GuideAimMode.AimToOwn));
        // Offsets count back from the end of the clip. A 10 s line starts the teleport animation
        // at 6 s, the effect at 8.8 s and the fade at 9.5 s.
        script.Append(Block()
            .Insert(0f, PlayGuideVoice(IntroductionGuideVoice.VoiceID.Emergency))
            .Insert(emergencyLength - 4f, PlayGuideTeleportAnimation())
            .Insert(emergencyLength - 1.2f, PlayTeleportEffect(single))
            .Insert(emergencyLength - 0.5f, FadeOut()));
        script.Append(WaitSec(2.5f));
        script.Append(LoadingInGame());
        script.Play();
        // These handlers speak at once and do not wait for the script's current step.
        SubscribeGuideReactions();
    }

    private RoutineSequence Block() => new(this);

    private void SubscribeGuideReactions()
    {
        signals.Subscribe<DanceTutorialSignals.ModeSuccess>(_ => Say(IntroductionGuideVoice.VoiceID.Nice));
        signals.Subscribe<DanceTutorialSignals.Retry>(_ => Say(IntroductionGuideVoice.VoiceID.TryAgain));
        signals.Subscribe<DanceTutorialSignals.GuideCue>(_ => Say(cueVoices[World.Random.Next(cueVoices.Length)]));
        signals.Subscribe<DanceTutorialSignals.InstructionFailure>(OnInstructionFailure);
    }

    private void OnInstructionFailure(DanceTutorialSignals.InstructionFailure signal)
    {
        // Only right and left have a spoken correction; a failure on another instruction passes
        // without a line.
        switch (signal.instruction)
        {
            case InputTrial.Instruction.RIGHT:
                Say(IntroductionGuideVoice.VoiceID.FailureRight);
                break;
            case InputTrial.Instruction.LEFT:
                Say(IntroductionGuideVoice.VoiceID.FailureLeft);
                break;
        }
    }

    /// <summary>
    /// The enum's integer value is the line number handed to the voice, so the order of VoiceID
    /// must match the lines in the voice template.
    /// </summary>
    private void Say(IntroductionGuideVoice.VoiceID line) => PlayGuideVoiceImmediately((int)line);
}
