namespace Zorvex;

/// <summary>
/// Animates many identical flip-books at the cost of a few: for each texture set it keeps a handful of copies of
/// its material (four by default), each a frame ahead of the last, and cycles them through 24 frames a second;
/// every receiver just takes one copy. It runs only while <see cref="IsUpdating"/>.
/// </summary>
public sealed class SerialTextureSheetAnimRepresentativeUpdater : Component
{
    public const int TexturesLengthMax = 24;
    public const float framePerSec = 24f;

    private static SerialTextureSheetAnimRepresentativeUpdater? instance;

    static SerialTextureSheetAnimRepresentativeUpdater() => StaticServices.Register(static () => instance = null);

    public float loopWaitTime;
    public int frameVariationCount = 4;
    public SerialTextureSet[] textureSets = Array.Empty<SerialTextureSet>();

    private readonly List<Material[]> materialSets = new();
    private readonly List<int> setOfMaterials = new();
    private readonly Dictionary<string, int> materialIdIndexDic = new(StringComparer.Ordinal);
    private float elapsedTime;
    private float waitCounter;
    private int currentFrameCount;

    public event Action? onComplete;

    public static SerialTextureSheetAnimRepresentativeUpdater? Instance => instance.IsAlive() ? instance : null;

    public bool IsUpdating { get; set; }

    public int CurrentFrameCount => currentFrameCount;

    public int GetMaterialId(string textureName) => materialIdIndexDic.GetValueOrDefault(textureName, -1);

    /// <summary>The copy for this frame of the set with that material id; nothing for an id without copies.</summary>
    public Material? RequestMaterial(int materialId)
    {
        if (materialId < 0 || materialId >= materialSets.Count)
        {
            return null;
        }

        var copies = materialSets[materialId];
        return copies.Length == 0 ? null : copies[Math.Clamp(currentFrameCount % copies.Length, 0, copies.Length - 1)];
    }

    /// <summary>The copies of the set with that material id, in phase order.</summary>
    public IReadOnlyList<Material> Copies(int materialId) =>
        materialId >= 0 && materialId < materialSets.Count ? materialSets[materialId] : Array.Empty<Material>();

    public void Restart()
    {
        waitCounter = 0f;
        currentFrameCount = 0;
    }

    protected override void Awake()
    {
        if (Instance is null)
        {
            instance = this;
        }

        for (var s = 0; s < textureSets.Length; s++)
        {
            var set = textureSets[s];
            if (set.TemplateMaterial is null)
            {
                continue;
            }

            var copies = new Material[Math.Max(0, frameVariationCount)];
            for (var k = 0; k < copies.Length; k++)
            {
                copies[k] = set.TemplateMaterial.Copy();
            }

            materialSets.Add(copies);
            setOfMaterials.Add(s);
        }

        for (var s = 0; s < textureSets.Length; s++)
        {
            foreach (var texture in textureSets[s].Textures)
            {
                if (texture is not null)
                {
                    materialIdIndexDic.TryAdd(texture.Name, s);
                }
            }
        }

        IsUpdating = false;
    }

    protected override void Update()
    {
        if (!IsUpdating || waitCounter < 0f)
        {
            return;
        }

        if (waitCounter > 0f)
        {
            waitCounter = MathF.Max(0f, waitCounter - Time.DeltaTime);
            return;
        }

        elapsedTime += Time.DeltaTime;
        currentFrameCount = Math.Clamp((int)(elapsedTime * framePerSec), 0, TexturesLengthMax - 1);
        for (var m = 0; m < materialSets.Count; m++)
        {
            var textures = textureSets[setOfMaterials[m]].Textures;
            if (textures.Length == 0)
            {
                continue;
            }

            var copies = materialSets[m];
            for (var k = 0; k < copies.Length; k++)
            {
                copies[k].MainTexture = textures[(k + currentFrameCount) % textures.Length];
            }
        }

        if (elapsedTime >= 1f)
        {
            if (loopWaitTime < 0f)
            {
                onComplete?.Invoke();
            }

            elapsedTime = 0f;
            waitCounter = loopWaitTime;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }

        materialSets.Clear();
        materialIdIndexDic.Clear();
        onComplete = null;
    }
}
