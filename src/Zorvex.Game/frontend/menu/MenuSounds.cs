/*
 * Adds one audio source in Start and hangs Play on each button's click event, then unhooks it in
 * OnDestroy so that buttons outliving this component stop calling it.
 */
namespace Zorvex;

/// <summary>Clicks when any of the menu's buttons is taken, by mouse, pad or key alike.</summary>
public sealed class MenuSounds : Component
{
    public Button[] buttons = Array.Empty<Button>();
    public AudioClip? click;
    public AudioMixerGroup? output;

    private AudioSource? source;

    protected override void Start()
    {
        // Clip and output are read once here.
        source = Node.Add(new AudioSource { PlayOnAwake = false, Clip = click, OutputGroup = output });
        foreach (var button in buttons)
        {
            button.OnClick.AddListener(Play);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var button in buttons)
        {
            button.OnClick.RemoveListener(Play);
        }
    }

    private void Play()
    {
        if (click is not null)
        {
            source?.Play();
        }
    }
}
