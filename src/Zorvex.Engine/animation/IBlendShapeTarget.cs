namespace Zorvex.Engine;

/// <summary>A component whose blend-shape weights (0 to 100) clips can drive, such as a skinned face.</summary>
public interface IBlendShapeTarget
{
    /// <summary>The index of a shape by name, or -1; asked once when a clip is bound.</summary>
    int BlendShapeIndex(string name);

    float GetBlendShapeWeight(int index);

    void SetBlendShapeWeight(int index, float weight);
}
