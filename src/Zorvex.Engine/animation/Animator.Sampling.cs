/*
 * Turns the playback of each layer into weighted clip samples, then into hook calls and clip
 * events. Evaluate calls SampleLayer for each layer while the pose is being built, and AfterWrite
 * once the pose is written. Both go from layer to state to clip and weigh blend trees alike, but
 * sampling mixes two children where events come from one. Clips pass through Resolve on the way,
 * so overrides decide lengths, poses and events.
 */
namespace Zorvex.Engine;

/// <summary>The sampling half of the animator: state lengths and speeds, blending, hooks and clip events.</summary>
public sealed partial class Animator
{
    /// <summary>A length for states without motion, so their normalised time still moves.</summary>
    private const float EmptyStateSeconds = 1f;

    /// <summary>At most this many loops of a clip fire their events in one evaluation, after a long stall.</summary>
    private const int MaxEventLoops = 4;

    internal float StateLength(AnimatorState state)
    {
        if (state.Clip is not null)
        {
            return Resolve(state.Clip).Length;
        }

        var tree = state.BlendTree;
        if (tree is null || tree.Children.Count == 0)
        {
            return EmptyStateSeconds;
        }

        var (lower, upper, w) = tree.Weigh(BlendValue(state));
        var a = Resolve(tree.Children[lower].Clip).Length;
        var b = Resolve(tree.Children[upper].Clip).Length;
        // The length blends like the pose: children of 1 s and 0.6 s with w at 0.25 give 0.9 s.
        return a + ((b - a) * w);
    }

    /// <summary>
    /// The parameter multiplies the state's own speed: 1.5 with a parameter of 2 gives 3. It is
    /// read by index, without the checks in Get.
    /// </summary>
    internal float StateSpeed(AnimatorState state) =>
        state.Speed * (state.SpeedParameterIndex >= 0 ? values[state.SpeedParameterIndex] : 1f);

    internal void FireEnter(AnimatorLayerRuntime layer, in StatePlayback playback) =>
        FireHooks(layer, playback, HookCall.Enter);

    internal void FireExit(AnimatorLayerRuntime layer, in StatePlayback playback) =>
        FireHooks(layer, playback, HookCall.Exit);

    internal AnimatorStateInfo Info(AnimatorLayerRuntime layer, in StatePlayback playback)
    {
        if (playback.IsNone)
        {
            return default;
        }

        var state = layer.Layer.States[playback.State];
        var multiplier = state.SpeedParameterIndex >= 0 ? values[state.SpeedParameterIndex] : 1f;
        return new AnimatorStateInfo(state, playback.Normalized, StateLength(state), state.Speed * multiplier,
            multiplier);
    }

    private void SampleLayer(AnimatorLayerRuntime layer)
    {
        if (layer.Current.IsNone)
        {
            return;
        }

        var w = layer.TransitionProgress;
        // The two weights add up to 1: at a progress of 0.25 the current state gets 0.75 and the
        // next 0.25.
        SampleState(layer, layer.Current, layer.InTransition ? 1f - w : 1f);
        if (layer.InTransition)
        {
            SampleState(layer, layer.Next, w);
        }
    }

    private void SampleState(AnimatorLayerRuntime layer, in StatePlayback playback, float weight)
    {
        var state = layer.Layer.States[playback.State];
        // The parameter flips the authored setting rather than replacing it: a mirrored state with
        // the parameter above 0 plays unmirrored.
        var mirrored = state.Mirror != (state.MirrorParameterIndex >= 0 && values[state.MirrorParameterIndex] > 0f);
        if (state.Clip is not null)
        {
            SampleClip(state.Clip, state.Loops, playback.Normalized, weight, mirrored);
            return;
        }

        if (state.BlendTree is not { Children.Count: > 0 } tree)
        {
            return;
        }

        var (lower, upper, w) = tree.Weigh(BlendValue(state));
        // Both children are sampled at the same normalised time, so clips of different lengths
        // stay in step. With weight 0.75 and w 0.25 they get 0.5625 and 0.1875, together 0.75
        // again.
        SampleClip(tree.Children[lower].Clip, state.Loops, playback.Normalized, weight * (1f - w), mirrored);
        if (upper != lower)
        {
            SampleClip(tree.Children[upper].Clip, state.Loops, playback.Normalized, weight * w, mirrored);
        }
    }

    private void SampleClip(AnimationClip authored, bool loops, float normalized, float weight, bool mirrored)
    {
        if (weight <= 0f)
        {
            return;
        }

        // Resolved before binding, because the binding belongs to the clip that really plays.
        // PrepareBindings has made those known at bind time; an override set later is bound here.
        var clip = Resolve(authored);
        var binding = pose!.Bind(clip, mirrored);
        binding.Sample(pose, ClipTime(clip, loops, normalized), weight);
    }

    /// <summary>
    /// For a 0.8 s clip at 2.25, looping keeps the fraction 0.25 and gives 0.2 s, while a one-shot
    /// holds its end at 0.8 s. Floor also wraps negative times forward: -0.25 becomes 0.75. A
    /// looping clip at exactly 1 is back at its start.
    /// </summary>
    private static float ClipTime(AnimationClip clip, bool loops, float normalized) => loops
        ? (normalized - MathF.Floor(normalized)) * clip.Length
        : Math.Clamp(normalized, 0f, 1f) * clip.Length;

    private float BlendValue(AnimatorState state) =>
        state.BlendParameterIndex >= 0 ? values[state.BlendParameterIndex] : 0f;

    /// <summary>Update hooks and clip events, after the pose is written so that hooks may adjust it.</summary>
    private void AfterWrite(AnimatorLayerRuntime layer)
    {
        if (layer.Current.IsNone)
        {
            return;
        }

        FireHooks(layer, layer.Current, HookCall.Update);
        if (layer.InTransition)
        {
            FireHooks(layer, layer.Next, HookCall.Update);
        }

        // Progress and the transition flag are read after the hooks, since a hook may have called
        // Play or CrossFade. Playbacks go by ref so that clearing Fresh reaches the layer's own
        // copy.
        var w = layer.TransitionProgress;
        FireStateEvents(layer, ref layer.Current, layer.InTransition ? 1f - w : 1f);
        if (layer.InTransition)
        {
            FireStateEvents(layer, ref layer.Next, w);
        }
    }

    private void FireStateEvents(AnimatorLayerRuntime layer, ref StatePlayback playback, float weight)
    {
        // Fresh lets an event at the exact starting time fire. It is used up even when the weight
        // is 0, so it counts for one evaluation only.
        var fresh = playback.Fresh;
        playback.Fresh = false;
        if (weight <= 0f || playback.IsNone)
        {
            return;
        }

        var state = layer.Layer.States[playback.State];
        if (state.Clip is not null)
        {
            FireClipEvents(Resolve(state.Clip), state.Loops, playback.Previous, playback.Normalized, fresh);
            return;
        }

        if (state.BlendTree is not { Children.Count: > 0 } tree)
        {
            return;
        }

        var (lower, upper, w) = tree.Weigh(BlendValue(state));
        // Only the heavier child fires, so similar events in both clips do not double up; at
        // exactly 0.5 the lower one wins.
        var dominant = w > 0.5f ? upper : lower;
        FireClipEvents(Resolve(tree.Children[dominant].Clip), state.Loops, playback.Previous, playback.Normalized,
            fresh);
    }

    /// <summary>Fires the events between two normalised times: after the first, up to and with the second.</summary>
    private void FireClipEvents(AnimationClip clip, bool loops, float from, float to, bool inclusiveStart)
    {
        var events = clip.Events;
        // Time that ran backwards fires nothing, and time that stood still fires only on a fresh
        // playback.
        if (events.Count == 0 || to < from || (to == from && !inclusiveStart))
        {
            return;
        }

        // Clamping makes an event at the clip's end fire once: 0.9 to 1.2 becomes 0.9 to 1 and
        // includes it, then 1.2 to 1.5 becomes 1 to 1 and matches nothing.
        if (!loops)
        {
            from = MathF.Min(from, 1f);
            to = MathF.Min(to, 1f);
        }

        var firstLoop = loops ? MathF.Floor(from) : 0f;
        // The loop under way and up to four more are visited: from 0.5 to 9.3 covers loops 0 to 4
        // and skips the events of 5 to 9.
        var lastLoop = loops ? MathF.Min(MathF.Floor(to), firstLoop + MaxEventLoops) : 0f;
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                // Event times are put on the same scale as from and to: 0.2 s in a 0.8 s clip lies
                // at 0.25, 1.25 and so on, so going from 0.9 to 1.3 fires it once. The node is
                // checked for each event, as an earlier one may have destroyed it.
                var at = loop + (events[i].Time / clip.Length);
                if ((at > from || (inclusiveStart && at == from)) && at <= to && Node.IsAlive())
                {
                    ClipEventDispatcher.Dispatch(Node, events[i], clip);
                }
            }
        }
    }

    private enum HookCall
    {
        Enter = 0,
        Update = 1,
        Exit = 2,
    }

    private void FireHooks(AnimatorLayerRuntime layer, in StatePlayback playback, HookCall call)
    {
        if (playback.IsNone)
        {
            return;
        }

        // Relies on the layer's Index matching the position at which Bind stored its hooks.
        var own = stateHooks[layer.Layer.Index][playback.State];
        if (controllerHooks.Length == 0 && own.Length == 0)
        {
            return;
        }

        // Built once, after the check for hooks, so states without any skip the cost. Controller
        // hooks run before the state's own, and all get this same info even if one of them
        // switches state.
        var info = Info(layer, playback);
        for (var i = 0; i < controllerHooks.Length; i++)
        {
            CallHook(controllerHooks[i], call, info, layer.Layer.Index);
        }

        for (var i = 0; i < own.Length; i++)
        {
            CallHook(own[i], call, info, layer.Layer.Index);
        }
    }

    private void CallHook(AnimStateHook hook, HookCall call, AnimatorStateInfo info, int layer)
    {
        try
        {
            switch (call)
            {
                case HookCall.Enter:
                    hook.OnStateEnter(this, info, layer);
                    break;
                case HookCall.Update:
                    hook.OnStateUpdate(this, info, layer);
                    break;
                default:
                    hook.OnStateExit(this, info, layer);
                    break;
            }
        }
        catch (Exception exception)
        {
            // Logged here, so the remaining hooks, layers and events of this animator still run;
            // otherwise the exception would end its whole evaluation.
            Log.Exception(exception, $"{hook.GetType().Name} {call} in {info.State?.FullPath} on {Describe()}");
        }
    }
}
