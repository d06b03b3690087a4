namespace Zorvex.Engine;

/// <summary>
/// The playback half of the animator: jumping and cross-fading to states, and reading what plays. A state is
/// named by its short name or its full path ("Base Layer.Idle"), or by the hash of either; layer -1 looks in
/// every layer in order. Unknown states are ignored with one warning.
/// </summary>
public sealed partial class Animator
{
    /// <summary>Switches to a state at once, from a normalised time; the current state exits first.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0f) =>
        Play(AnimatorHash.Of(state), layer, normalizedTime, state);

    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f) =>
        Play(stateHash, layer, normalizedTime, null);

    /// <summary>
    /// Cross-fades over a duration in lengths of the current state, starting the target at a normalised time.
    /// When the target is the current state it restarts, blending from the old play into the new.
    /// </summary>
    public void CrossFade(string state, float normalizedDuration, int layer = -1, float normalizedOffset = 0f) =>
        CrossFade(AnimatorHash.Of(state), normalizedDuration, layer, normalizedOffset, state);

    public void CrossFade(int stateHash, float normalizedDuration, int layer = -1, float normalizedOffset = 0f) =>
        CrossFade(stateHash, normalizedDuration, layer, normalizedOffset, null);

    /// <summary>Cross-fades over seconds, the target starting <paramref name="offsetSeconds"/> in.</summary>
    public void CrossFadeInFixedTime(string state, float seconds, int layer = -1, float offsetSeconds = 0f) =>
        CrossFadeInFixedTime(AnimatorHash.Of(state), seconds, layer, offsetSeconds, state);

    public void CrossFadeInFixedTime(int stateHash, float seconds, int layer = -1, float offsetSeconds = 0f) =>
        CrossFadeInFixedTime(stateHash, seconds, layer, offsetSeconds, null);

    public AnimatorStateInfo GetCurrentStateInfo(int layer) =>
        ValidLayer(layer) ? Info(layers[layer], layers[layer].Current) : default;

    /// <summary>The state a cross-fade leads to; empty when none runs.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer) =>
        ValidLayer(layer) ? Info(layers[layer], layers[layer].Next) : default;

    public bool IsInTransition(int layer) => ValidLayer(layer) && layers[layer].InTransition;

    public AnimatorTransitionInfo GetTransitionInfo(int layer)
    {
        if (!ValidLayer(layer) || !layers[layer].InTransition)
        {
            return default;
        }

        var runtime = layers[layer];
        return new AnimatorTransitionInfo(runtime.TransitionProgress, runtime.TransitionDuration, true);
    }

    /// <summary>Whether a layer has a state by that short name or full path hash.</summary>
    public bool HasState(int layer, int stateHash) =>
        layer >= 0 && layer < layers.Length && layers[layer].Layer.FindState(stateHash) is not null;

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        if (FindState(hash, layer, name) is var (runtime, state))
        {
            runtime.Switch(state, normalizedTime);
        }
    }

    private void CrossFade(int hash, float normalizedDuration, int layer, float offset, string? name)
    {
        if (FindState(hash, layer, name) is var (runtime, state))
        {
            var source = runtime.Current.IsNone ? state : runtime.Layer.States[runtime.Current.State];
            runtime.Fade(state, normalizedDuration * StateLength(source), offset);
        }
    }

    private void CrossFadeInFixedTime(int hash, float seconds, int layer, float offsetSeconds, string? name)
    {
        if (FindState(hash, layer, name) is var (runtime, state))
        {
            runtime.Fade(state, seconds, offsetSeconds / StateLength(state));
        }
    }

    private (AnimatorLayerRuntime Layer, AnimatorState State)? FindState(int hash, int layer, string? name)
    {
        EnsureBound();
        for (var i = 0; i < layers.Length; i++)
        {
            if (layer >= 0 && i != layer)
            {
                continue;
            }

            var state = layers[i].Layer.FindState(hash);
            if (state is not null)
            {
                return (layers[i], state);
            }
        }

        Log.Once(LogLevel.Warning, $"animator-state:{controller?.Name}:{hash}:{layer}",
            $"animator on {Node?.Path}: controller {controller?.Name ?? "(none)"} has no state "
            + $"{name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)} on layer {layer}");
        return null;
    }
}
