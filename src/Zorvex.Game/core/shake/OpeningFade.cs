namespace Zorvex;

/// <summary>Fades a tinted mesh out once, over a duration of scaled time, then switches it off.</summary>
public sealed class OpeningFade : Component
{
    public const string TintProperty = "_TintColor";

    /// <summary>Seconds.</summary>
    public float duration = 1f;

    protected override void Start() => StartRoutine(Fade());

    private IEnumerator<Wait> Fade()
    {
        if (GetComponent<MeshRenderer>() is not { Material: not null } renderer)
        {
            yield break;
        }

        var material = renderer.OwnMaterial();
        renderer.Enabled = true;
        var alpha = 1f;
        while (alpha > 0)
        {
            material.SetColor(TintProperty, material.GetColor(TintProperty, Color.White).WithAlpha(alpha));
            yield return Wait.Frame;
            alpha -= Time.DeltaTime / duration;
        }

        renderer.Enabled = false;
    }
}
