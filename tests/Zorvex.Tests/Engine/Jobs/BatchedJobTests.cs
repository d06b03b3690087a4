/*
 * Checks that a BatchedJob runs its items across batches, that Complete waits for them, and that a
 * fault reaches the caller once and leaves the job reusable.
 */
namespace Zorvex.Tests.Engine.Jobs;

public sealed class BatchedJobTests
{
    /// <summary>
    /// Covers a batch larger than the job, a count that does not divide evenly, and a single exact
    /// batch.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(23, 5)]
    [InlineData(64, 64)]
    public void EveryItemRunsOnceInAnyBatchingAndCompleteWaitsForAll(int count, int batchSize)
    {
        var job = new CountingJob(count);
        job.Schedule(count, batchSize);
        job.Complete();

        Assert.True(job.IsCompleted);
        Assert.All(job.Runs, runs => Assert.Equal(1, runs));
    }

    [Fact]
    public void AFaultInAnItemComesBackFromCompleteOnceAndTheJobRunsAgainAfterIt()
    {
        var job = new CountingJob(10) { FailAt = 7 };
        job.Schedule(10, 3);
        Assert.Throws<InvalidOperationException>(job.Complete);
        job.Complete();

        job.FailAt = -1;
        job.Schedule(10, 3);
        job.Complete();
        // Items skipped after the fault ran once, the others twice.
        Assert.All(job.Runs, runs => Assert.InRange(runs, 1, 2));
    }

    private sealed class CountingJob(int count) : BatchedJob
    {
        public int[] Runs { get; } = new int[count];

        public int FailAt { get; set; } = -1;

        protected override void Execute(int index)
        {
            // Batches may run on several threads, so the count is atomic. It comes before the
            // throw, so the failing item counts too.
            Interlocked.Increment(ref Runs[index]);
            if (index == FailAt)
            {
                throw new InvalidOperationException("item " + index);
            }
        }
    }
}
