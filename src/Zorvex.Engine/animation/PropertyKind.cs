namespace Zorvex.Engine;

/// <summary>What an animated property curve drives on its node.</summary>
public enum PropertyKind
{
    /// <summary>The node's own active flag: on at 0.5 and above.</summary>
    Active = 0,

    /// <summary>A blend-shape weight, 0 to 100, on the node's <see cref="IBlendShapeTarget"/>.</summary>
    BlendShape = 1,

    /// <summary>A float, colour or vector of the first material of the node's renderer, copied for the node.</summary>
    Material = 2,

    /// <summary>A named value of a component with <see cref="IAnimatedProperties"/> (UI alpha, lights).</summary>
    Component = 3,
}
