namespace Zorvex;

/// <summary>
/// The title texts drawn as pictures in the current text language: 1 the records' sub-title, 2 the wardrobe's
/// title, 4 the collection's title.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the title")]
public sealed class TitleTextImages : Component
{
    public Sprite?[] SpriteList = Array.Empty<Sprite?>();
}
