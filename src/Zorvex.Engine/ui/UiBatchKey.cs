namespace Zorvex.Engine;

/// <summary>What breaks a batch: the shader, the texture (or font), the text style and the clip rectangle.</summary>
public readonly record struct UiBatchKey(Texture? Texture, Font? Font, TextStyle Style, UiRect Clip)
{
    public bool IsText => Font is not null;
}
