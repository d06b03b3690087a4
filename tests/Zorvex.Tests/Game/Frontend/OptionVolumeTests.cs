/*
 * Pins the volume arithmetic of the options: steps of ten, the conversion to decibels and the
 * repair of stored values.
 */
namespace Zorvex.Tests.Game.Frontend;

public sealed class OptionVolumeTests
{
    /// <summary>
    /// A step is limited in its own direction: 130 goes up to 100, but down to 120.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 90f)]
    [InlineData(0f, 10f, 0f)]
    [InlineData(95f, 100f, 85f)]
    [InlineData(130f, 100f, 120f)]
    [InlineData(-20f, -10f, 0f)]
    public void VolumesStepByTenInsideTheirRange(float value, float up, float down)
    {
        Assert.Equal(up, OptionVolume.Up(value));
        Assert.Equal(down, OptionVolume.Down(value));
    }

    /// <summary>
    /// The figures fit 20 * ln(x), with x rising evenly from 0.001 at volume 0 to 1 at volume 100.
    /// At 50, x is 0.5005 and the level -13.84; at 0 the level stays finite.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(90f, -2.10f)]
    [InlineData(50f, -13.84f)]
    [InlineData(10f, -45.87f)]
    [InlineData(0f, -138.16f)]
    public void TheMixerLevelFollowsTheNaturalLogCurve(float volume, float decibels) =>
        Assert.Equal(decibels, OptionVolume.ToDecibel(volume), 2);

    /// <summary>
    /// NaN fails every comparison, so a plain pair of range checks would let it through; here it
    /// reads as full volume.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 100f)]
    [InlineData(float.PositiveInfinity, 100f)]
    [InlineData(250f, 100f)]
    [InlineData(-5f, 0f)]
    public void ADamagedStoredVolumeReadsInsideTheRange(float stored, float read) =>
        Assert.Equal(read, OptionVolume.Sanitize(stored));
}
