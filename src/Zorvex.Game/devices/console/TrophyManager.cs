namespace Zorvex.Porting.PS4;

/// <summary>The console's trophies: no service off the console, and nothing to do.</summary>
public sealed class TrophyManager : Component
{
}
