namespace Zorvex;

/// <summary>The characters' and media's entries of the script order, each with its reason.</summary>
public static class MediaScriptOrder
{
    public static void Declare(ScriptOrder order)
    {
        order.Set<CharacterAssetManager>(-200, "registers before any scene component asks for a costume");
        order.Set<AudioSourceSpectrumUpdater>(-100,
            "registers before its spectra wake, and schedules the band work early so it overlaps the frame");
        order.Set<PitchAngleConstraintManager>(-100, "registers before the constraints that wake with it");
        order.Set<AudioSourceSpectrumFinalizer>(-100, "hands the levels back before the late updates that read them");
    }
}
