/*
 * Runs the fades as routines that share state, currentColor and the covering quad. A start method
 * picks a clip by colorType, and its routine samples that clip frame by frame through SampleClip,
 * which keeps the resulting colour in currentColor for LateUpdate to write to both quads. Start
 * has to run first, because it finds the quad's renderer and hangs the fader on a camera. A
 * finished fade-in uncovers the screen; a finished fade-out leaves it covered with the depth quad
 * on.
 */
namespace Zorvex;

public sealed partial class CameraFader
{
    public void StartFadeIn()
    {
        if (state == State.FadeIn)
        {
            return;
        }

        // A running fade-out is closed through EndFadeOut, so its listeners still get
        // onFadeOutEnded before the fade-in starts.
        if (state == State.FadeOut)
        {
            StopRoutine(fadeRoutine);
            EndFadeOut();
        }

        fadeRoutine = StartRoutine(FadeInRoutine(faderAnimNameTable[(int)colorType].inAnim));
    }

    public void StartWhiteFadeIn() => fadeRoutine = StartRoutine(FadeInRoutine(whiteFadeInAnim));

    public void StartFadeOut()
    {
        // A fade-in cut short still raises onFadeInEnded, so code waiting for it is not left
        // hanging. The quad is not switched off here, since the fade-out needs it.
        if (state == State.FadeIn)
        {
            StopRoutine(fadeRoutine);
            state = State.None;
            fadeRoutine = null;
            onFadeInEnded?.Invoke();
        }

        if (state == State.FadeOut)
        {
            return;
        }

        fadeRoutine = StartRoutine(FadeOutRoutine(faderAnimNameTable[(int)colorType].outAnim));
    }

    /// <summary>Turns the covered screen to white over one second, whatever the fade duration.</summary>
    public void ChangeFaderOutColorToWhite() => StartRoutine(ChangeColorRoutine());

    public void EndFadeIn()
    {
        // Cleared before the callback, so a listener that asks IsFading gets false.
        state = State.None;
        fadeRoutine = null;
        onFadeInEnded?.Invoke();
    }

    protected override void Start()
    {
        fadeRenderer = GetComponent<Renderer>();
        AttachToMainCamera();
        if (zwriteSpriteRenderer is not null)
        {
            // Off until EndFadeOut turns it on over a fully covered screen.
            zwriteSpriteRenderer.Enabled = false;
        }
    }

    protected override void LateUpdate()
    {
        if (!IsFaderActive())
        {
            return;
        }

        fadeRenderer!.Material?.SetColor(ColorProperty, currentColor);
        zwriteSpriteRenderer?.Material?.SetColor(ColorProperty, currentColor);
    }

    private IEnumerator<Wait> FadeInRoutine(string clipName)
    {
        // Looked up once per fade. Without the clip the loop still takes its full time and the end
        // callback still comes; only the colour stays unsampled.
        var known = HasClip(clipName);
        state = State.FadeIn;
        SetCovering(true);
        SetDepthWriter(false);
        currentColor = fadeInStartColor;
        elapsedTime = 0f;
        // Time is added before sampling: with a duration of 1 and frames of 0.25 s the samples
        // fall at 0.25, 0.5, 0.75 and 1. A duration of zero skips the loop and so the division.
        while (elapsedTime < duration)
        {
            elapsedTime += Time.UnscaledDeltaTime;
            SampleClip(known, clipName, elapsedTime / duration);
            yield return Wait.Frame;
        }

        // Sets the end pose when the loop never ran.
        SampleClip(known, clipName, 1f);
        SetCovering(false);
        EndFadeIn();
    }

    private IEnumerator<Wait> FadeOutRoutine(string clipName)
    {
        var known = HasClip(clipName);
        state = State.FadeOut;
        SetCovering(true);
        var normalizedTime = 0f;
        while (normalizedTime < 1f)
        {
            // Adds this frame's share of the fade: 0.02 s of a 0.5 s fade is 0.04. A duration
            // changed midway therefore alters only the speed of what remains.
            normalizedTime += Time.UnscaledDeltaTime / duration;
            SampleClip(known, clipName, normalizedTime);
            yield return Wait.Frame;
        }

        SampleClip(known, clipName, 1f);
        EndFadeOut();
    }

    private IEnumerator<Wait> ChangeColorRoutine()
    {
        var known = HasClip(blackToWhiteAnim);
        state = State.ChangeColor;
        SetCovering(true);
        SetDepthWriter(false);
        currentColor = fadeInStartColor;
        var normalizedTime = 0f;
        while (normalizedTime < 1f)
        {
            normalizedTime += Time.UnscaledDeltaTime;
            SampleClip(known, blackToWhiteAnim, normalizedTime);
            yield return Wait.Frame;
        }

        // Ends without a callback and leaves the quad on, so the screen stays covered in the last
        // sampled colour.
        SampleClip(known, blackToWhiteAnim, 1f);
        state = State.None;
    }

    /// <summary>
    /// Reached both from the routine's own end and from StartFadeIn interrupting it. The depth quad
    /// is switched on before listeners are told.
    /// </summary>
    private void EndFadeOut()
    {
        state = State.None;
        fadeRoutine = null;
        SetDepthWriter(true);
        onFadeOutEnded?.Invoke();
    }

    private void SetCovering(bool on)
    {
        if (fadeRenderer.IsAlive())
        {
            fadeRenderer.Enabled = on;
        }
    }

    private void SetDepthWriter(bool on)
    {
        if (zwriteSpriteRenderer.IsAlive())
        {
            zwriteSpriteRenderer.Enabled = on;
        }
    }

    private bool HasClip(string name)
    {
        if (clipPlayer.Clips.ContainsKey(name))
        {
            return true;
        }

        Log.Once(LogLevel.Error, "fade-clip:" + name, $"fade clip {name} is not authored on {Node.Name}");
        return false;
    }

    /// <summary>Poses the clip at a normalised time (clamped to its end) and reads back the colour it gave.</summary>
    private void SampleClip(bool known, string name, float normalizedTime)
    {
        if (!known)
        {
            return;
        }

        clipPlayer.Play(name, Math.Min(normalizedTime, 1f));
        clipPlayer.Sample();
        if (fadeRenderer.IsAlive() && fadeRenderer.Material is { } material)
        {
            // Read back from the quad so that LateUpdate can give the depth quad the same colour.
            currentColor = material.GetColor(ColorProperty, currentColor);
        }
    }

    /// <summary>
    /// A tagged camera named priorityCameraName wins as soon as it is met; otherwise the first
    /// tagged one found is used. With none, the fader keeps its place in the tree.
    /// </summary>
    private void AttachToMainCamera()
    {
        Camera? chosen = null;
        foreach (var scene in World.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                foreach (var camera in root.GetComponentsInChildren<Camera>())
                {
                    if (camera.Node.Tag != MainCameraTag)
                    {
                        continue;
                    }

                    if (camera.Node.Name == priorityCameraName)
                    {
                        Attach(camera);
                        return;
                    }

                    chosen ??= camera;
                }
            }
        }

        if (chosen is not null)
        {
            Attach(chosen);
        }
    }

    private void Attach(Camera camera)
    {
        Node.SetParent(camera.Node, keepWorldPose: false);
        // Just beyond the near plane, so the quad is not clipped away: a near distance of 0.1 puts
        // it at 0.11.
        Node.LocalPosition = new Vector3(0, 0, NearPlaneMultiple * camera.Near);
        Node.LocalRotation = Quaternion.Identity;
    }
}
