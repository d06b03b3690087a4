namespace Zorvex.Engine;

/// <summary>
/// A graphic as a canvas last drew it: its node-to-canvas matrix, its clip, and whether it takes rays.
/// </summary>
public readonly record struct DrawnGraphic(Graphic Graphic, Matrix4x4 ToCanvas, UiRect Clip, bool BlocksRays);
