using System.Text;

namespace Zorvex.Engine;

/// <summary>
/// Characters typed this frame, for text fields, in the user's layout and with composed characters. The host
/// only collects text while <see cref="Active"/> is set, so typing into a field never also fires game keys
/// through an on-screen keyboard or input method.
/// </summary>
public sealed class TextInput
{
    private readonly StringBuilder frame = new();
    private string? frameText;

    /// <summary>Set by a focused text field; the host opens the platform's text input while it is on.</summary>
    public bool Active { get; set; }

    /// <summary>What was typed this frame; empty on most frames.</summary>
    public string Typed => frameText ??= frame.ToString();

    public bool HasText => frame.Length > 0;

    internal void BeginFrame()
    {
        if (frame.Length > 0)
        {
            frame.Clear();
            frameText = null;
        }
    }

    internal void Append(string text)
    {
        frame.Append(text);
        frameText = null;
    }
}
