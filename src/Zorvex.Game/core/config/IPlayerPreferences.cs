namespace Zorvex;

/// <summary>The machine's own preference keys, read at start-up and never written by the game.</summary>
public interface IPlayerPreferences
{
    int GetInt(string key, int fallback);

    string GetString(string key, string fallback);
}
