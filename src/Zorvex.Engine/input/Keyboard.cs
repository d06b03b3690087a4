namespace Zorvex.Engine;

/// <summary>The keyboard as this frame sees it.</summary>
public sealed class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] repeated = new bool[KeyCount];

    internal ButtonStates States { get; } = new(KeyCount);

    public bool IsHeld(Key key) => States.IsHeld((int)key);

    /// <summary>True on the one frame the key went down.</summary>
    public bool WentDown(Key key) => States.WentDown((int)key);

    /// <summary>True on the one frame the key came up.</summary>
    public bool WentUp(Key key) => States.WentUp((int)key);

    public bool AnyWentDown => States.AnyWentDown;

    /// <summary>True on frames where the system repeated a held key, as text fields want for Backspace.</summary>
    public bool Repeated(Key key) => (uint)key < (uint)repeated.Length && repeated[(int)key];

    public bool ShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public bool ControlHeld => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl);

    public bool AltHeld => IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt);

    internal void BeginFrame()
    {
        States.BeginFrame();
        Array.Clear(repeated);
    }

    internal void Repeat(int key)
    {
        if ((uint)key < (uint)repeated.Length)
        {
            repeated[key] = true;
        }
    }
}
