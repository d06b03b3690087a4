namespace Zorvex.Engine;

/// <summary>A requested scene load or unload; routines wait for it. Operations finish in request order.</summary>
public sealed class SceneOperation : IWaitable
{
    internal SceneOperation(string sceneName, bool isUnload)
    {
        SceneName = sceneName;
        IsUnload = isUnload;
    }

    public string SceneName { get; }

    public bool IsUnload { get; }

    public bool IsDone { get; internal set; }

    /// <summary>False when the scene was unknown or not loaded; the operation is then done at once.</summary>
    public bool Succeeded { get; internal set; }

    public Scene? Scene { get; internal set; }

    /// <summary>Called once when the operation is done.</summary>
    public event Action<SceneOperation>? Completed;

    internal void Finish(bool succeeded)
    {
        IsDone = true;
        Succeeded = succeeded;
        Completed?.Invoke(this);
        Completed = null;
    }
}
