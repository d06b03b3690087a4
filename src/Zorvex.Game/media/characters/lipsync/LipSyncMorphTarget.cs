namespace Zorvex;

/// <summary>
/// Drives a face's mouth blend shapes from the mouth shapes that the <see cref="LipSync"/> on the same node
/// hears. The lip sync hands it the face and switches it on once the face is known; until then it is off.
/// </summary>
public class LipSyncMorphTarget : Component
{
    /// <summary>The face's mouth shapes, in the order of <see cref="MouthShape"/>'s open, wide and round.</summary>
    public static readonly string[] mouthShapeNames = { "A", "I", "U", "E", "O" };

    /// <summary>Blend-shape weight of a fully formed shape.</summary>
    public const float ShapeScale = 100f;

    public SkinnedMeshRenderer? skinnedMeshRenderer;

    private readonly int[] shapeIndices = { -1, -1, -1, -1, -1 };
    private LipSync? context;

    /// <summary>Takes the face and finds its mouth shapes; shapes the face lacks are left alone.</summary>
    public void SetFace(SkinnedMeshRenderer? face)
    {
        skinnedMeshRenderer = face;
        var mesh = face?.Mesh;
        for (var i = 0; i < mouthShapeNames.Length; i++)
        {
            shapeIndices[i] = mesh?.BlendShapeIndex(mouthShapeNames[i]) ?? -1;
        }
    }

    protected override void LateUpdate()
    {
        context ??= GetComponent<LipSync>();
        if (context is null || skinnedMeshRenderer is null)
        {
            return;
        }

        var shape = context.Shape;
        Write(0, shape.Open);
        Write(1, shape.Wide);
        Write(2, shape.Round * 0.5f);
        Write(3, shape.Wide * 0.5f);
        Write(4, shape.Round);
    }

    private void Write(int shape, float weight)
    {
        if (shapeIndices[shape] >= 0)
        {
            skinnedMeshRenderer!.SetBlendShapeWeight(shapeIndices[shape], weight * ShapeScale);
        }
    }
}
