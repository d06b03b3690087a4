namespace Zorvex;

/// <summary>
/// Samples every registered spectrum early in the frame and reduces all their bands at once on a worker thread,
/// in arrays that live from one change of membership or size to the next; <see cref="AudioSourceSpectrumFinalizer"/>
/// waits for the work late in the same frame and hands the levels back.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's spectrum lip sync")]
public sealed class AudioSourceSpectrumUpdater : Component
{
    private const int ListCapacity = 8;

    private readonly List<AudioSourceSpectrum> audioSourceSpectrumList = new(ListCapacity);
    private readonly List<AudioSourceSpectrum> tempAudioSourceSpectrumList = new(ListCapacity);
    private readonly CalculateLevelJob job = new();
    private bool updateList;

    static AudioSourceSpectrumUpdater()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static AudioSourceSpectrumUpdater? instance { get; private set; }

    public IReadOnlyList<AudioSourceSpectrum> AudioSourceSpectrumList => audioSourceSpectrumList;

    /// <summary>One level per band of every spectrum, end to end in list order.</summary>
    public float[] ResultSpectrumDataArray => job.results;

    public CalculateLevelData[] CalculateLevelDataArray => job.bands;

    /// <summary>True from scheduling until the finalizer has waited for the work.</summary>
    public bool isUpdateJob { get; set; }

    public CalculateLevelJob JobHandle => job;

    /// <summary>All registered raw spectra end to end, in list order, sixteen bins to a block.</summary>
    public SpectrumData[] SpectrumDataArray => job.spectrumDataArray;

    /// <summary>Sixteen bins of a packed spectrum; every spectrum size is a whole number of blocks.</summary>
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    public struct SpectrumData
    {
        public const int DATA_COUNT = 16;

        public float data0, data1, data2, data3, data4, data5, data6, data7;
        public float data8, data9, data10, data11, data12, data13, data14, data15;
    }

    /// <summary>One band of one spectrum: where its level goes and which packed bins it spans.</summary>
    public struct CalculateLevelData
    {
        public int index;
        public int level;
        public int minIndex;
        public int maxIndex;
        public int spectrumStartIndex;
    }

    /// <summary>A spectrum joins at the next frame's sampling.</summary>
    public void Add(AudioSourceSpectrum spectrum)
    {
        if (!audioSourceSpectrumList.Contains(spectrum) && !tempAudioSourceSpectrumList.Contains(spectrum))
        {
            tempAudioSourceSpectrumList.Add(spectrum);
            updateList = true;
        }
    }

    public void Remove(AudioSourceSpectrum spectrum)
    {
        if (audioSourceSpectrumList.Remove(spectrum))
        {
            job.Complete();
            updateList = true;
        }
        else
        {
            tempAudioSourceSpectrumList.Remove(spectrum);
        }
    }

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        audioSourceSpectrumList.AddRange(tempAudioSourceSpectrumList);
        tempAudioSourceSpectrumList.Clear();
        if (audioSourceSpectrumList.Count == 0)
        {
            return;
        }

        var resized = false;
        foreach (var spectrum in audioSourceSpectrumList)
        {
            resized |= spectrum.UpdateSpectrumData();
        }

        if (updateList || resized)
        {
            job.Rebuild(audioSourceSpectrumList);
            updateList = false;
        }

        job.Pack(audioSourceSpectrumList);
        job.Schedule();
        isUpdateJob = true;
    }

    protected override void OnDestroy()
    {
        job.Complete();
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
