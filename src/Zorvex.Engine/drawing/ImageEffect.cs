namespace Zorvex.Engine;

/// <summary>
/// A full-screen pass drawn after the scene of the camera on the same node, while the camera's post-processing
/// is on. An effect that reads the camera image gets it as "_MainTex" and replaces the picture with its output;
/// one that does not is blended over the picture as its material says.
/// </summary>
public abstract class ImageEffect : Component
{
    public abstract Material? EffectMaterial { get; }

    public virtual bool ReadsCameraImage => true;

    /// <summary>Called once a frame before the pass is listed: the place to set the material up for this image.</summary>
    public virtual void PrepareImage()
    {
    }
}

/// <summary>One listed image-effect pass: the camera it follows and how it draws.</summary>
public readonly record struct ImageEffectPass(Camera Camera, Material Material, bool ReadsCameraImage);
