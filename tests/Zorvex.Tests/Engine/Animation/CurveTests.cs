/*
 * Checks easing functions and keyframe curves as plain calculations, with no world or frames. The
 * easing tests fix the end points and the shape of single functions. The curve tests then cover
 * how keys are ordered, which key's ease rules a segment, what happens outside the keys, and how
 * slopes and rotations are interpolated.
 */
namespace Zorvex.Tests.Engine.Animation;

public sealed class CurveTests
{
    /// <summary>
    /// Constant is left out because it holds a value until the next key and does not ramp from 0 to
    /// 1. An ease added to the enum later is picked up without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            if (ease != Ease.Constant)
            {
                data.Add(ease);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsExactlyAtOne(Ease ease)
    {
        // The ends are compared without tolerance, so that a curve lands on its keys exactly. The
        // middle gets a wide range because some eases go below 0 or above 1 on the way.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        var mid = Easing.Evaluate(ease, 0.5f);
        Assert.InRange(mid, -0.5f, 1.5f);
    }

    [Theory]
    [InlineData(Ease.QuadIn, 0.5f, 0.25f)]
    [InlineData(Ease.QuadOut, 0.5f, 0.75f)]
    [InlineData(Ease.CubicIn, 0.5f, 0.125f)]
    [InlineData(Ease.SineInOut, 0.5f, 0.5f)]
    [InlineData(Ease.ExpoOut, 0.5f, 0.96875f)]
    [InlineData(Ease.Smooth, 0.25f, 0.15625f)]
    public void EasesHaveTheirShape(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void BackEasesWindUpAndOvershoot()
    {
        Assert.True(Easing.Evaluate(Ease.BackIn, 0.2f) < 0f, "wind-up dips below the start");
        Assert.True(Easing.Evaluate(Ease.BackOut, 0.8f) > 1f, "overshoot runs past the end");
        Assert.True(Easing.Evaluate(Ease.ElasticOut, 0.15f) > 1f, "elastic swings past the end");
    }

    [Fact]
    public void CurveHoldsItsEndsAndEndsExactlyOnTheLastKey()
    {
        // The keys are given out of time order, and the curve must sort them: 2 at 1 s, 4 at 2 s
        // and 0.3 at 3 s.
        var curve = new FloatCurve(new CurveKey<float>(1f, 2f), new CurveKey<float>(3f, 0.3f),
            new CurveKey<float>(2f, 4f, Ease.QuadIn));
        Assert.Equal(2f, curve.Evaluate(-5f));
        Assert.Equal(3f, curve.Evaluate(1.5f), 5);
        // The ease belongs to the key that starts the segment. QuadIn half-way gives 0.25, so the
        // value is 4 + (0.3 - 4) * 0.25 = 3.075.
        Assert.Equal(4f - (3.7f * 0.25f), curve.Evaluate(2.5f), 5);
        // Compared exactly, because computing 4 + (0.3 - 4) in floats can miss 0.3 by a rounding
        // step.
        Assert.Equal(0.3f, curve.Evaluate(3f));
        Assert.Equal(0.3f, curve.Evaluate(2.9999999f), 5);
        Assert.Equal(0.3f, curve.Evaluate(100f));
    }

    [Fact]
    public void ConstantKeyHoldsUntilTheNextKey()
    {
        var curve = new FloatCurve(new CurveKey<float>(0f, 1f, Ease.Constant), new CurveKey<float>(1f, 5f));
        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void HermiteSegmentPassesThroughItsKeysWithTheirSlopes()
    {
        // The last two arguments of a key are its incoming and outgoing slopes, in value per
        // second. The segment is 2 s long, so slopes taken per segment would fail the checks
        // below.
        var curve = new FloatCurve(new CurveKey<float>(0f, 0f, Ease.Smooth, 0f, 2f),
            new CurveKey<float>(2f, 1f, Ease.Smooth, -1f, 0f));
        const float h = 1e-3f;
        Assert.Equal(2f, (curve.Evaluate(h) - curve.Evaluate(0f)) / h, 1);
        Assert.Equal(-1f, (curve.Evaluate(2f) - curve.Evaluate(2f - h)) / h, 1);
        Assert.Equal(1f, curve.Evaluate(2f));
    }

    [Fact]
    public void RotationCurveTurnsAlongTheShorterArc()
    {
        // From 350 to 10 degrees the short way is 20 degrees through zero, so the middle is no
        // turn at all. Averaging the angles would give 180.
        var curve = RotationCurve.Euler(Ease.Linear, (0f, new Vector3(0, 350, 0)), (1f, new Vector3(0, 10, 0)));
        var mid = Maths.ToEuler(curve.Evaluate(0.5f));
        Assert.True(Maths.Angle(curve.Evaluate(0.5f), Quaternion.Identity) < 0.01f, $"mid-way was {mid}");
    }
}
