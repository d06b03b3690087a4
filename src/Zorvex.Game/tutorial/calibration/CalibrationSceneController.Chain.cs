/*
 * Carries out the calibration itself, from the moment both hands have held still long enough until
 * the avatar's body is shown. The IK targets are tied to the tracked devices first; then the
 * head's height is stored in the shared calibration information and the avatar's IK is set up.
 * Later, during the body scan, the stored height corrects the camera rig. The steps are iterators
 * queued by BuildCalibrationChain, and their order there matters, because the height is read from
 * a target that must already follow the head.
 */
namespace Zorvex;

public sealed partial class CalibrationSceneController
{
    /// <summary>Seconds the lit targets hold before they fade, and between their sparkle stopping and going out.</summary>
    private const float ReadyHoldSeconds = 1f;
    private const float DisappearDelaySeconds = 0.35f;

    /// <summary>Seconds into the body scan at which the body shows, after its own short wait.</summary>
    private const float BodyShowDelaySeconds = 0.5f;

    private IEnumerator<Wait> AttachIKTargetToTrackedObject()
    {
        if (ikTargets is null)
        {
            yield break;
        }

        ikTargets.HeadRoot?.SetParent(playerRig.HeadTransform, keepWorldPose: false);
        // The controller kinds drive the hand roots; the other tracking kinds drive the tracker
        // roots, and their hand trackers go under the rig adjuster's node when there is one.
        var controllers = DeviceConfig.Tracking is Config.TrackingType.Hands_Two_Controllers
            or Config.TrackingType.GamePad or Config.TrackingType.GamePadTracking or Config.TrackingType.GamePadMotion;
        if (!controllers && cameraRigAdjuster is not null)
        {
            trackedObjectManager.SetHandTrackerParent(cameraRigAdjuster.Node);
        }

        Follow(controllers ? ikTargets.RightHandRoot : ikTargets.RightTrackerRoot, trackedObjectManager.RightHand);
        Follow(controllers ? ikTargets.LeftHandRoot : ikTargets.LeftTrackerRoot, trackedObjectManager.LeftHand);
        // Feet count as a pair: with one foot tracked, neither is followed. The waist is judged on
        // its own.
        ikTargets.EnableFeet = trackedObjectManager.ExistsRightFoot && trackedObjectManager.ExistsLeftFoot;
        if (ikTargets.EnableFeet)
        {
            Follow(ikTargets.RightFootRoot, trackedObjectManager.RightFoot);
            Follow(ikTargets.LeftFootRoot, trackedObjectManager.LeftFoot);
        }

        ikTargets.EnableWaist = trackedObjectManager.ExistsWaist;
        if (ikTargets.EnableWaist)
        {
            Follow(ikTargets.WaistRoot, trackedObjectManager.Waist);
        }

        // Two frames pass before the next step reads the head target's position.
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private static void Follow(Node? root, Node? target)
    {
        if (root is null)
        {
            return;
        }

        // An IKFollow already on the root is given the new target, so a repeat adds no second one.
        var follow = root.GetComponent<IKFollow>() ?? root.Add(new IKFollow());
        follow.SetTargetTransform(target);
    }

    private IEnumerator<Wait> SetupModelBaseHeight()
    {
        if (!Env.Device.IsEnableFloorTracking)
        {
            yield break;
        }

        if (ikTargets is not null && eyeReference is not null)
        {
            // A head at 1.62 m and an eye reference at 1.50 m give 0.12, and
            // SetupCameraObjectBaseHeight later passes -0.12 to the rig. Without floor tracking
            // the stored value stays as it was.
            calibrationInformation.AdjustHeight = ikTargets.Head.Position.Y - eyeReference.Position.Y;
        }

        yield return Wait.Frame;
    }

    /// <summary>
    /// The chain turns this on before the hold and off after SetupIK, so the IK set-up runs in
    /// between.
    /// </summary>
    private IEnumerator<Wait> SetIKTargetStayWorldPosition(bool enabled)
    {
        playerModelController.SetIKTargetObjectsStayWorldPosition(enabled);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> PlayHandObjectAnimation()
    {
        handCalibrationL?.SetReady();
        handCalibrationR?.SetReady();
        yield return Wait.ForSeconds(ReadyHoldSeconds);
    }

    private IEnumerator<Wait> SetupPlayerIK()
    {
        playerModelController.SetupIK();
        calibrationInformation.HasDone = true;
        yield return Wait.EndOfFrame;
    }

    private IEnumerator<Wait> DisappearHandObject()
    {
        handCalibrationL?.StopEmission();
        handCalibrationR?.StopEmission();
        yield return Wait.ForSeconds(DisappearDelaySeconds);
        handCalibrationL?.Disappear();
        handCalibrationR?.Disappear();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> FireHandCheckEnd()
    {
        signals.Fire(handCheckEnd);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> AnimateBodyScanner()
    {
        // voiceSkip drops the scan as well as the narration.
        if (voiceSkip || bodyScanner is null)
        {
            yield break;
        }

        if (bodyScanEffect.IsAlive())
        {
            World.Destroy(bodyScanEffect);
        }

        if (bodyScanEffectTemplate is not null)
        {
            bodyScanEffect = World.Spawn(bodyScanEffectTemplate, bodyScanner.Node);
            bodyScanEffect.Rotation = Quaternion.Identity;
            ParticleUtil.PlayChildrenParticle(bodyScanEffect);
        }

        bodyScanner.BeginAnimation();
        yield return Wait.Frame;
        yield return Wait.While(() => bodyScanner.isPlaying);
        // Between the opening and the closing animation the effect is handed over to delete
        // itself.
        bodyScanEffect?.Add(new AutoDeleteParticle());
        bodyScanner.EndAnimation();
        yield return Wait.Frame;
        yield return Wait.While(() => bodyScanner.isPlaying);
    }

    private IEnumerator<Wait> SetupCameraObjectBaseHeight()
    {
        cameraRigAdjuster?.SetCameraRigHeight(-calibrationInformation.AdjustHeight);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> SwitchBodyVisibility()
    {
        // Queued at 2 in the scan group, so with this wait the body shows about 2.5 s after the
        // scan's start.
        yield return Wait.ForSeconds(BodyShowDelaySeconds);
        playerModelController.Model?.SetVisibleBody(true);
        objectsRoot?.SetActive(false);
        signals.Fire(avatarCostumeAppeared);
    }
}
