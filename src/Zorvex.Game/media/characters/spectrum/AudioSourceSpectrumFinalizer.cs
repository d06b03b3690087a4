/*
 * Collects the work that the updater's Update scheduled, cutting its flat result array back into
 * per-spectrum bands by list order.
 */
namespace Zorvex;

/// <summary>Late in the frame: waits for the band reduction and gives every spectrum its new levels.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's spectrum lip sync")]
public sealed class AudioSourceSpectrumFinalizer : Component
{
    protected override void LateUpdate()
    {
        if (AudioSourceSpectrumUpdater.instance is not { } updater || !updater.isUpdateJob)
        {
            return;
        }

        // Has to come before the results are read, since pool threads write them until the job
        // completes.
        updater.JobHandle.Complete();
        updater.isUpdateJob = false;
        var results = updater.ResultSpectrumDataArray;
        var first = 0;
        foreach (var spectrum in updater.AudioSourceSpectrumList)
        {
            for (var band = 0; band < spectrum.BandCount; band++)
            {
                spectrum.ApplyLevel(band, results[first + band], Time.DeltaTime);
            }

            // With a ten-band spectrum followed by a four-band one, the second reads results 10 to
            // 13.
            first += spectrum.BandCount;
        }
    }
}
