namespace Zorvex;

/// <summary>Puts a hand effect on both of the host's hands, emission off, for the charge controllers.</summary>
internal static class HostHandEffects
{
    public static LongChooHandEffect? Create(Component owner, Prefab? template, Node body)
    {
        if (template is null)
        {
            return null;
        }

        var effect = owner.Node.GetComponent<LongChooHandEffect>() ?? owner.Node.Add(new LongChooHandEffect());
        effect.CreateEffect(template, body.FindDescendant(PlayerModel.leftHandName), body.FindDescendant(PlayerModel.rightHandName));
        effect.SetEnableEmission(false);
        return effect;
    }
}
