/*
 * Measures how loud a whole buffer sounds, as one number the leveller can aim with. Each channel
 * is filtered and squared into a shared power track, which is cut into overlapping blocks. The
 * blocks then pass two gates, so that silence and quiet stretches do not drag the average down.
 */
namespace Zorvex.Bake;

/// <summary>
/// Integrated loudness in LUFS: K-weighted mean square over 400 ms blocks stepped by 100 ms, with the absolute
/// gate at -70 LUFS and the relative gate 10 LU under the first estimate. The filter is written for 48 kHz.
/// </summary>
internal static class Loudness
{
    public const int SampleRate = 48000;
    private const double BlockSeconds = 0.4;
    private const double StepSeconds = 0.1;
    private const double AbsoluteGateLufs = -70;
    private const double RelativeGateLu = -10;
    private const double Offset = -0.691;

    public static double IntegratedLufs(AudioBuffer audio)
    {
        // The filter coefficients are fixed numbers for this rate, so another rate would give a
        // wrong reading.
        if (audio.SampleRate != SampleRate)
        {
            throw new ArgumentException($"loudness is measured at {SampleRate} Hz", nameof(audio));
        }

        // Channels add up rather than average: the same signal in two channels reads about 3 dB
        // above one.
        var power = new double[audio.Frames];
        foreach (var channel in audio.Channels)
        {
            var weighted = KWeight(channel);
            for (var i = 0; i < weighted.Length; i++)
            {
                power[i] += weighted[i] * weighted[i];
            }
        }

        var blocks = BlockPowers(power);
        var loud = blocks.Where(p => Lufs(p) > AbsoluteGateLufs).ToList();
        // Silent or empty audio ends here; Leveller.Level sees a value that is not finite and
        // applies no gain.
        if (loud.Count == 0)
        {
            return double.NegativeInfinity;
        }

        // The average is of powers, not decibels. If it comes to -20 LUFS, the gate sits at -30.
        var gate = Lufs(loud.Average()) + RelativeGateLu;
        // Never empty, since the loudest block is at least the average.
        var kept = loud.Where(p => Lufs(p) > gate).ToList();
        return Lufs(kept.Average());
    }

    private static double Lufs(double meanSquare) => Offset + 10 * Math.Log10(Math.Max(meanSquare, 1e-20));

    private static List<double> BlockPowers(double[] power)
    {
        var block = (int)(BlockSeconds * SampleRate);
        var step = (int)(StepSeconds * SampleRate);
        // prefix[i] is the sum of the first i powers, so any block's sum takes one subtraction.
        var prefix = new double[power.Length + 1];
        for (var i = 0; i < power.Length; i++)
        {
            prefix[i + 1] = prefix[i] + power[i];
        }

        var blocks = new List<double>();
        // Only whole blocks count: one second has 48000 samples, so blocks of 19200 start at 0 to
        // 28800, seven in all.
        for (var start = 0; start + block <= power.Length; start += step)
        {
            blocks.Add((prefix[start + block] - prefix[start]) / block);
        }

        // A clip shorter than one block is measured as a single block of its own length.
        if (blocks.Count == 0 && power.Length > 0)
        {
            blocks.Add(prefix[power.Length] / power.Length);
        }

        return blocks;
    }

    /// <summary>The high shelf (head) then the high pass (RLB) of the K filter, at 48 kHz.</summary>
    private static double[] KWeight(float[] input)
    {
        // New filters for each call, so no channel starts with another's memory.
        var shelf = new Biquad(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241,
            0.73248077421585);
        var highPass = new Biquad(1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621);
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            output[i] = highPass.Next(shelf.Next(input[i]));
        }

        return output;
    }
}
