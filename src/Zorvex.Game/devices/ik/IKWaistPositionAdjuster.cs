/*
 * Works as a state machine: StartAdjust arms it, the next Update that finds every node set centres
 * the waist and takes the first measurement, and later ones move a step and measure again. Both
 * phases score a height by the sum of the two absolute offsets from Bends, lower being better.
 * While a needed node is null the search waits in its current state, and once finished it stays so
 * until StartAdjust is called again.
 */
namespace Zorvex;

/// <summary>
/// Searches the avatar's waist height once per calibration: under the neck, then a millimetre a frame in the
/// direction that straightens the right leg, until the leg's bend has grown for more than five frames in a row
/// or the waist has gone 0.7 m; then it settles at the best height seen.
/// </summary>
public sealed class IKWaistPositionAdjuster : Component
{
    public const float step = 0.001f;
    public const float maxHeightDiff = 0.7f;
    public const float diffConditionTh = 0.05f;
    public const int maxLeavingCount = 5;

    public enum State
    {
        None = 0,
        AdjustXZ = 1,
        Adjust = 2,
        Finished = 3,
    }

    public readonly record struct PositionRecord(float waistHeight, float diff);

    public Node? neckNode;
    public Node? kneeAdjustLocatorR;
    public Node? toaAdjustLocatorR;
    public Node? footTopR;
    private State state;
    private float direction = 1f;
    private PositionRecord initialRecord;
    private PositionRecord minimumDiffRecord;
    private PositionRecord prevRecord;
    private Node? waistNode;
    private Vector3 startWaistPosition;
    private int leavingCount;

    public State CurrentState => state;

    /// <summary>Frames moved in the <see cref="State.Adjust"/> state.</summary>
    public int Steps { get; private set; }

    /// <summary>
    /// The old records and direction may stay, because BeginSearch overwrites them before
    /// StepSearch reads them.
    /// </summary>
    public void StartAdjust(Node waist)
    {
        waistNode = waist;
        state = State.AdjustXZ;
        leavingCount = 0;
        Steps = 0;
    }

    public bool IsFinished() => state == State.Finished;

    protected override void Update()
    {
        if (waistNode is null || neckNode is null || kneeAdjustLocatorR is null || toaAdjustLocatorR is null
            || footTopR is null)
        {
            return;
        }

        if (state == State.AdjustXZ)
        {
            BeginSearch(waistNode);
        }
        else if (state == State.Adjust)
        {
            StepSearch(waistNode);
        }
    }

    private void BeginSearch(Node waist)
    {
        var neck = neckNode!.Position;
        waist.Position = new Vector3(neck.X, waist.Position.Y, neck.Z);
        var (knee, toe) = Bends();
        // Down when the knee offset is the smaller, otherwise up, ties included: with the foot at
        // 0.10, knee at 0.14 and toe at 0.08, the offsets are 0.04 and 0.02, so the waist rises.
        direction = knee < toe ? -1f : 1f;
        // Seeding the minimum with the start means a search that finds nothing better returns to
        // the starting height.
        var record = new PositionRecord(waist.Position.Y, MathF.Abs(knee) + MathF.Abs(toe));
        (initialRecord, minimumDiffRecord, prevRecord) = (record, record, record);
        startWaistPosition = waist.Position;
        state = State.Adjust;
    }

    private void StepSearch(Node waist)
    {
        waist.Position += new Vector3(0f, direction * step, 0f);
        Steps++;
        var (knee, toe) = Bends();
        var diff = MathF.Abs(knee) + MathF.Abs(toe);
        var y = waist.Position.Y;
        if (diff < minimumDiffRecord.diff)
        {
            minimumDiffRecord = new PositionRecord(y, diff);
        }

        // Growth counts only while the bend differs from its starting value by more than 0.05,
        // either way; inside that band the count is held, not reset. Outside it an equal or
        // smaller bend clears the count.
        if (MathF.Abs(initialRecord.diff - diff) > diffConditionTh)
        {
            leavingCount = diff > prevRecord.diff ? leavingCount + 1 : 0;
        }

        prevRecord = new PositionRecord(y, diff);
        if (leavingCount > maxLeavingCount || MathF.Abs(y - startWaistPosition.Y) > maxHeightDiff)
        {
            waist.Position = waist.Position with { Y = minimumDiffRecord.waistHeight };
            state = State.Finished;
        }
    }

    private (float Knee, float Toe) Bends()
    {
        var foot = footTopR!.Position.Y;
        return (kneeAdjustLocatorR!.Position.Y - foot, foot - toaAdjustLocatorR!.Position.Y);
    }
}
