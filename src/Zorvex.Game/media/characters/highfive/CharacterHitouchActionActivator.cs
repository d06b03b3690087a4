namespace Zorvex;

/// <summary>Starts a character's high-five each time its node is enabled (a timeline or a switch enables it).</summary>
[Unplaced(UnplacedReason.SceneToCome, "the high-five moments of the later reports")]
public sealed class CharacterHitouchActionActivator : Component
{
    public CharacterHitouchController.TargetCharacter targetCharacter;

    protected override void OnEnable() =>
        Node.GetComponentInParent<CharacterHitouchController>()?.StartCharacterAction(targetCharacter);
}
