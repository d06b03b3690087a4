/*
 * Blends a flat pan balance with a distance-attenuated 3D one and writes the result to the voice.
 * Volume and mute setters push at once; pan, blend, distances and movement reach a playing voice
 * through the per-frame tick.
 */
namespace Zorvex.Engine;

/// <summary>Left and right gains from volume, mute, the 2D pan and the source's place around the listener.</summary>
public sealed partial class AudioSource
{
    private const float NearMetres = 1e-4f;

    private void ApplyLevels()
    {
        if (voice is null)
        {
            return;
        }

        var level = mute ? 0f : volume;
        var (left, right) = Balance(PanStereo);
        var blend = Math.Clamp(SpatialBlend, 0f, 1f);
        if (blend > 0f)
        {
            var (left3, right3, attenuation) = Placed();
            left = ((1f - blend) * left) + (blend * left3 * attenuation);
            right = ((1f - blend) * right) + (blend * right3 * attenuation);
        }

        voice.GainLeft = level * left;
        voice.GainRight = level * right;
        // Takes volume rather than level, so muting leaves the tap's signal alone.
        voice.TapGain = volume;
    }

    /// <summary>A balance law: the centre is full level on both sides, so 2D sound passes unchanged.</summary>
    private static (float Left, float Right) Balance(float pan)
    {
        pan = float.IsNaN(pan) ? 0f : Math.Clamp(pan, -1f, 1f);
        // Only the far side drops: pan 0.5 gives left 0.5, right 1.
        return (Math.Min(1f, 1f - pan), Math.Min(1f, 1f + pan));
    }

    private (float Left, float Right, float Attenuation) Placed()
    {
        var listener = system!.Listener;
        if (listener is null)
        {
            return (1f, 1f, 1f);
        }

        var offset = Node.Position - listener.Node.Position;
        var distance = offset.Length();
        if (distance > MaxDistance)
        {
            // Silences just the 3D share; with blend 0.5 the 2D half still sounds.
            return (0f, 0f, 0f);
        }

        // The floor keeps near above zero; MinDistance 2 at 8 metres gives 0.25.
        var near = Math.Max(MinDistance, NearMetres);
        var attenuation = distance <= near ? 1f : near / distance;
        // Too close for a direction, and dividing by a zero distance would give NaN.
        if (distance < NearMetres)
        {
            return (1f, 1f, attenuation);
        }

        var local = Vector3.Transform(offset / distance, Quaternion.Inverse(listener.Node.Rotation));
        var (left, right) = Balance(local.X);
        return (left, right, attenuation);
    }
}
