namespace Zorvex;

/// <summary>On a camera: its material drawn over the whole picture, which it does not read.</summary>
public sealed class SpotLightQuad : ImageEffect
{
    public Material? mat;

    public override Material? EffectMaterial => mat;

    public override bool ReadsCameraImage => false;
}
