namespace Zorvex;

/// <summary>The morph target the cast's faces carry beside their lip sync; it moves the mouth as its base does.</summary>
public sealed class VantorOVRLipSyncContextMorphTarget : LipSyncMorphTarget
{
}
