namespace Zorvex;

/// <summary>
/// The guest show's monitor: as the arcade one it lights the icon of the character the pointer rests on, and it
/// also fills the row of pictures with the faces that character brings along; the pictures hide when the column opens.
/// </summary>
public sealed class ArcadeKoyuCharaIconsView : Component
{
    public Animator[] iconAnimators = Array.Empty<Animator>();

    /// <summary>The row of pictures the chosen character's faces go into, left to right.</summary>
    public Image[] iconImages = Array.Empty<Image>();

    /// <summary>One per character id: the face for each picture.</summary>
    public IconSetting[] iconSettings = Array.Empty<IconSetting>();

    public ArcadeCharacterSelectMenuEventController? events;

    protected override void Start()
    {
        events ??= Node.GetComponentInParent<ArcadeCharacterSelectMenuEventController>();
        if (events is null)
        {
            return;
        }

        events.onCharacterButtonPointerOver += OnPointerOver;
        events.onCharacterBUttonPointerExit += id => Play(id, ArcadeCharaIconsView.selectOffState);
        events.onTopMenuOpen += OnMenuOpen;
    }

    private void OnPointerOver(int id)
    {
        Play(id, ArcadeCharaIconsView.selectState);
        var sprites = id >= 0 && id < iconSettings.Length ? iconSettings[id].iconSprites : Array.Empty<Sprite?>();
        for (var i = 0; i < iconImages.Length; i++)
        {
            iconImages[i].Node.SetActive(true);
            iconImages[i].Sprite = i < sprites.Length ? sprites[i] : null;
        }
    }

    private void OnMenuOpen()
    {
        for (var i = 0; i < iconAnimators.Length; i++)
        {
            Play(i, ArcadeCharaIconsView.selectOffState);
        }

        foreach (var image in iconImages)
        {
            image.Node.SetActive(false);
        }
    }

    private void Play(int id, string state)
    {
        if (id >= 0 && id < iconAnimators.Length)
        {
            iconAnimators[id].Play(state);
        }
    }

    /// <summary>The faces one character shows on the monitor's pictures.</summary>
    public sealed class IconSetting
    {
        public Sprite?[] iconSprites = Array.Empty<Sprite?>();
    }
}
