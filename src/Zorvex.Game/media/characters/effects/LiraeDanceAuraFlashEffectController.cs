namespace Zorvex;

/// <summary>
/// The host's aura flash on authored beats: the beat table is the shared aura flash's, and the one target is the
/// flash set-up that her model carries on or above its body. A costume without one leaves her unlit.
/// </summary>
public sealed class LiraeDanceAuraFlashEffectController : DanceAuraFlashEffectController
{
    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body)
    {
        if (body.GetComponentInParent<FlashMaterialEffectSetup>() is { } setup)
        {
            targets = [setup];
            return;
        }

        World.Destroy(this);
    }
}
