namespace Zorvex;

/// <summary>Marks the object that holds the tutorial's mirror.</summary>
public sealed class TutorialMirrorContianer : Component;
