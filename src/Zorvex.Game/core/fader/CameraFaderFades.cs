namespace Zorvex;

public sealed partial class CameraFader
{
    public void StartFadeIn()
    {
        if (state == State.FadeIn)
        {
            return;
        }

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
            zwriteSpriteRenderer.Enabled = false;
        }
    }

    protected override void LateUpdate()
    {
        if (!IsFaderActive())
        {
            return;
        }

        fadeRenderer!.Material?.SetColor("_Color", currentColor);
        zwriteSpriteRenderer?.Material?.SetColor("_Color", currentColor);
    }

    private IEnumerator<Wait> FadeInRoutine(string clipName)
    {
        var clip = Clip(clipName);
        state = State.FadeIn;
        SetCovering(true);
        SetDepthWriter(false);
        currentColor = fadeInStartColor;
        elapsedTime = 0f;
        while (elapsedTime < duration)
        {
            elapsedTime += Time.UnscaledDeltaTime;
            currentColor = clip?.Sample(elapsedTime / duration) ?? currentColor;
            yield return Wait.Frame;
        }

        currentColor = clip?.Sample(1f) ?? currentColor;
        SetCovering(false);
        EndFadeIn();
    }

    private IEnumerator<Wait> FadeOutRoutine(string clipName)
    {
        var clip = Clip(clipName);
        state = State.FadeOut;
        SetCovering(true);
        var normalizedTime = 0f;
        while (normalizedTime < 1f)
        {
            normalizedTime += Time.UnscaledDeltaTime / duration;
            currentColor = clip?.Sample(normalizedTime) ?? currentColor;
            yield return Wait.Frame;
        }

        currentColor = clip?.Sample(1f) ?? currentColor;
        EndFadeOut();
    }

    private IEnumerator<Wait> ChangeColorRoutine()
    {
        var clip = Clip(blackToWhiteAnim);
        state = State.ChangeColor;
        SetCovering(true);
        SetDepthWriter(false);
        currentColor = fadeInStartColor;
        var normalizedTime = 0f;
        while (normalizedTime < 1f)
        {
            normalizedTime += Time.UnscaledDeltaTime;
            currentColor = clip?.Sample(normalizedTime) ?? currentColor;
            yield return Wait.Frame;
        }

        currentColor = clip?.Sample(1f) ?? currentColor;
        state = State.None;
    }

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

    private FadeClip? Clip(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        Log.Once(LogLevel.Error, "fade-clip:" + name, $"fade clip {name} is not authored on {Node.Name}");
        return null;
    }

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
        Node.LocalPosition = new Vector3(0, 0, NearPlaneMultiple * camera.Near);
        Node.LocalRotation = Quaternion.Identity;
    }
}
