/*
 * StartRecording clears the sums, takes the hands' current positions as a baseline and listens for
 * pause changes. Each Tick then measures both hands' steps from the previous positions and adds
 * those that Accepted lets through. StopRecording ends the listening but keeps the sums, so
 * distance and time can be read afterwards.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Sums how far both tracked hands travel while the stage plays, for the calorie estimate. Pauses and camera
/// shakes count neither distance nor time; a frame's step is left out when implausibly slow or fast.
/// </summary>
public sealed class HandMovingDistanceRecording : IHandMovingDistanceRecording, ITickable, IScopeDisposable
{
    /// <summary>Metres a second below which a step is tracking noise.</summary>
    public const float minimumDistance = 0.3f;

    /// <summary>Metres a second above which a step is a tracking jump.</summary>
    public const float maximumDistance = 50f;

    private Vector3 prevRightPosition;
    private Vector3 prevLeftPosition;
    private bool isRecording;
    private bool isPause;
    private float rightHandMovingDistance;
    private float leftHandMovingDistance;
    private float totalMovingDistance;
    private float recordingTime;

    [Inject] private TrackedObjectManager trackedObjectManager = null!;
    [Inject(Optional = true)] private CameraShake? cameraShake = null;
    [Inject] private SignalBus signals = null!;
    [Inject] private World world = null!;

    public void StartRecording()
    {
        if (isRecording)
        {
            // A second start leaves the running sums untouched.
            return;
        }

        rightHandMovingDistance = 0;
        leftHandMovingDistance = 0;
        totalMovingDistance = 0;
        recordingTime = 0;
        // The sums are already cleared here, so a start without both hands reads as zero distance
        // and time. Recording stays off until StartRecording is called again.
        if (trackedObjectManager.RightHand is not { } right || trackedObjectManager.LeftHand is not { } left)
        {
            return;
        }

        prevRightPosition = right.Position;
        prevLeftPosition = left.Position;
        // Subscribed only on a successful start, so that it pairs with the single Unsubscribe in
        // StopRecording.
        signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseState);
        isRecording = true;
    }

    public void StopRecording()
    {
        if (!isRecording)
        {
            return;
        }

        signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseState);
        isRecording = false;
    }

    public float GetMovingDistance() => totalMovingDistance;

    public float GetRecordingTotalTime() => recordingTime;

    public void Tick()
    {
        if (!isRecording || trackedObjectManager.RightHand is not { } right
            || trackedObjectManager.LeftHand is not { } left)
        {
            return;
        }

        var rightNow = right.Position;
        var leftNow = left.Position;
        if (!isPause && cameraShake is not { IsDoingShake: true })
        {
            var delta = world.Time.DeltaTime;
            rightHandMovingDistance += Accepted(Vector3.Distance(rightNow, prevRightPosition), delta);
            leftHandMovingDistance += Accepted(Vector3.Distance(leftNow, prevLeftPosition), delta);
            // Time counts even when both steps are rejected, so resting hands lower the average
            // speed.
            recordingTime += delta;
        }

        // Updated during pauses and shakes as well; otherwise the first step afterwards would
        // include all the movement made meanwhile.
        prevRightPosition = rightNow;
        prevLeftPosition = leftNow;
        totalMovingDistance = rightHandMovingDistance + leftHandMovingDistance;
    }

    /// <summary>
    /// Ends a recording still running when the scope closes, so the signal bus keeps no handler to
    /// this object.
    /// </summary>
    public void DisposeScope() => StopRecording();

    /// <summary>
    /// The speed limits are scaled to the frame: with a delta of 0.02 s, a step counts only when
    /// longer than 0.006 m and shorter than 1 m. A delta of zero accepts nothing.
    /// </summary>
    private static float Accepted(float distance, float delta) =>
        distance > minimumDistance * delta && distance < maximumDistance * delta ? distance : 0;

    /// <summary>
    /// Every state other than PauseOff counts as paused.
    /// </summary>
    private void OnPauseState(InGameSignals.ChangePauseState signal) =>
        isPause = signal.State != InGameSignals.PauseState.PauseOff;
}
