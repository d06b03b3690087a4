/*
 * Puts the steps of the fitting room in order and decides when the hands have been still long
 * enough. BuildGuide queues the spoken guide up to the foot check, or up to the hand check when
 * the feet are not tracked; after a foot check OnFootOver queues the hand step. While the state is
 * WaitStill, Update calls UpdateStableCheck, which counts the hold and at its end plays the chain
 * from BuildCalibrationChain.
 */
namespace Zorvex;

public sealed partial class CalibrationSceneController
{
    private RoutineSequence BuildGuide()
    {
        var timeline = new RoutineSequence(this);
        // The forced skip goes straight to the exit without a calibration, so HasDone and
        // AdjustHeight keep their values.
        if (forceSkip)
        {
            timeline.Append(FadeOutAmbientAudio(1f));
            timeline.Append(AnimateBg());
            timeline.Append(ExitScene());
            return timeline;
        }

        timeline.Append(WaitSec(2f));
        timeline.Append(PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_02_BEGIN, true));
        AppendFootStep(timeline);
        return timeline;
    }

    private void AppendFootStep(RoutineSequence timeline)
    {
        // This runs while the sequence is being built, so the checker is off before the first line
        // is spoken; the appended steps wait their turn.
        if (footChecker is not null)
        {
            footChecker.Enabled = false;
        }

        if (footCheckSkip)
        {
            footGuideRoot?.SetActive(false);
            state = State.WaitFootStable;
            timeline.Append(PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_03_SCANNING_FOOT_SKIP, false));
            AppendHandStep(timeline);
            return;
        }

        timeline.Append(ChangeObjectActive(footGuideRoot, true));
        timeline.Append(new RoutineSequence(this)
            .Insert(0f, PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_03_FOOT_GUIDE, false))
            .Insert(4f, AppearMonitor(monitorText_Foot)));
        // The state is set before the checker is enabled because OnFootOver ignores a report made
        // in another state. The sequence ends here, and OnFootOver starts the hand step.
        timeline.Append(ChangeState(State.WaitFootStable));
        timeline.Append(ChangeBehaviourEnable(footChecker, true));
    }

    private void AppendHandStep(RoutineSequence timeline)
    {
        timeline.Append(new RoutineSequence(this)
            .Insert(0f, AppearMonitor(monitorText_Hand))
            .Insert(0.5f, PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_05_HAND_GUIDE, false)));
        // The targets are switched on before WaitStill lets Update poll them.
        timeline.Append(ChangeObjectActive(handObjectRoot, true));
        timeline.Append(ChangeObjectActive(footGuideRoot, true));
        timeline.Append(ChangeState(State.WaitStill));
    }

    private void UpdateStableCheck()
    {
        if (!forceSkip && (handCalibrationL?.IsOver != true || handCalibrationR?.IsOver != true))
        {
            // A count above zero means a hold was announced, so the cancel goes out once for a
            // broken hold and not while the hands are merely away.
            if (stillCount > 0f)
            {
                signals.Fire(handCheckCancel);
                stillCount = 0f;
            }

            return;
        }

        if (stillCount <= 0f)
        {
            signals.Fire(handCheckBegin);
        }

        stillCount += Time.DeltaTime;
        // With secToGo at 2 and frames of 0.5 s, the fourth frame reaches 2.0, which is not yet
        // enough; the fifth, at 2.5, starts the chain.
        if (stillCount > secToGo)
        {
            // Leaving WaitStill stops Update from polling, so the chain is started once.
            state = State.Execute;
            trackedObjectManager.updateRoleEveryFrame = false;
            BuildCalibrationChain().Play();
        }
    }

    private void UpdateHandObjectRoot()
    {
        if (handObjectRoot is null || playerRig.HeadTransform is not { } head)
        {
            return;
        }

        // Height alone follows the head. With the head at 1.60 the goal is 1.48; from 1.00, a
        // frame of 0.1 s closes a tenth of the gap and gives 1.048.
        var position = handObjectRoot.Position;
        var goal = new Vector3(position.X, head.Position.Y - HandRootBelowHead, position.Z);
        handObjectRoot.Position = Vector3.Lerp(position, goal, Math.Clamp(Time.DeltaTime, 0f, 1f));
    }

    private RoutineSequence BuildCalibrationChain()
    {
        var chain = new RoutineSequence(this);
        chain.Append(AttachIKTargetToTrackedObject());
        chain.Append(SetupModelBaseHeight());
        chain.Append(SetIKTargetStayWorldPosition(true));
        chain.Append(PlayHandObjectAnimation());
        chain.Append(SetupPlayerIK());
        chain.Append(SetIKTargetStayWorldPosition(false));
        chain.Append(DisappearHandObject());
        chain.Append(FireHandCheckEnd());
        chain.Append(PlayAudio(handOKAudio, true));
        chain.Append(PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_06_HAND_COMPLETE, false));
        chain.Append(new RoutineSequence(this)
            .Insert(0f, PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_07_STILL_GUIDE, false))
            .Insert(0f, AppearMonitor(monitorText_Stay)));
        chain.Append(WaitNetworking());
        chain.Append(new RoutineSequence(this)
            .Insert(0f, DisappearMonitor())
            .Insert(0f, PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_08_SCAN_BEGIN, false)));
        // Played without waiting, the sound runs under the scan until StopAudio ends it.
        chain.Append(PlayAudio(bodyCheckingAudio, false));
        chain.Append(new RoutineSequence(this)
            .Insert(0f, AnimateBodyScanner())
            .Insert(0.2f, SetupCameraObjectBaseHeight())
            .Insert(2f, SwitchBodyVisibility()));
        chain.Append(StopAudio(bodyCheckingAudio));
        chain.Append(PlayAudio(bodyOKAudio, true));
        chain.Append(PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_09_SCAN_COMPLETE, false));
        chain.Append(PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_10_END_01, false));
        chain.Append(PlayNarationVoice(CalibrationSceneNarationVoice.VoiceID.OP_10_END_02, true));
        // The flag is read as the chain is built; when set, the wait lasts over eleven days, which
        // in practice keeps the player in the room.
        chain.Append(WaitSec(waitAfterCalibration ? 1000000f : 0f));
        chain.Append(new RoutineSequence(this)
            .Insert(0f, AnimateBg())
            .Insert(0f, FadeOutAmbientAudio(2f)));
        chain.Append(ExitScene());
        return chain;
    }
}
