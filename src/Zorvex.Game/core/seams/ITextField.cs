namespace Zorvex;

/// <summary>A piece of on-screen text that the core fills.</summary>
public interface ITextField
{
    string Text { get; set; }
}
