namespace Zorvex;

/// <summary>The tutorial's mirror: whatever was authored below it is cleared when it wakes.</summary>
public sealed class TutorialMirror : Component
{
    public Node? reflectionPlaneRoot;
    public int matchedPlayerNo;
    public InGameSettings? inGameSettings;

    protected override void Awake()
    {
        foreach (var child in Node.Children.ToArray())
        {
            World.Destroy(child);
        }
    }
}
