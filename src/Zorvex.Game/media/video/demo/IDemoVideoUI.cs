namespace Zorvex;

/// <summary>A demo monitor's control panel: a skip control and a selector to play the demo again.</summary>
public interface IDemoVideoUI
{
    event Action onSkipTriggered;

    void SetActiveSkipUI(bool active);

    void SetActiveSelectUI(bool active);

    bool IsSelectUIEnabled();
}
