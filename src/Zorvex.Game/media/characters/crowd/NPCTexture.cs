namespace Zorvex;

/// <summary>
/// Makes each crowd member a little different: a picture drawn from the list for its own material, and one of
/// three cheering motions ("joy01" to "joy03") started at once.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "crowd character set-up")]
public sealed class NPCTexture : Component
{
    private static readonly int[] JoyStates =
        { AnimatorHash.Of("joy01"), AnimatorHash.Of("joy02"), AnimatorHash.Of("joy03") };

    public Texture[] textures = Array.Empty<Texture>();
    public Animator? animator;
    public Random random = Random.Shared;

    protected override void Start()
    {
        if (textures.Length > 0 && Node.GetComponentInChildren<Renderer>() is { } renderer)
        {
            renderer.OwnMaterial().MainTexture = textures[random.Next(textures.Length)];
        }

        animator?.Play(JoyStates[random.Next(JoyStates.Length)], 0);
    }
}
