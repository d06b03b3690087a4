namespace Zorvex.Content;

/// <summary>
/// The warning before a first story play: a card that says the show ends after three missed turns, shown over
/// the covered stage while its voice plays.
/// </summary>
public static class StageWarning
{
    public const string VoiceName = "vo_warning_game_over";

    private static readonly Vector2 CardSize = new(2.4f, 1.1f);

    public static GameOverWarningObject Add(Scene scene)
    {
        var messages = scene.World.Container.TryResolve<MessageInstaller.MessageDictionary>();
        // The stage loader activates every root, so the warning waits on an inactive child.
        var root = scene.CreateRoot("GameOverWarning").AddChild("Warning");
        root.LocalPosition = StageTitleCard.Place;
        var picture = root.AddChild("Picture");
        picture.Add(new SpriteRenderer
        {
            Size = CardSize,
            Material = CoreMaterials.Unlit("warning", StageLook.Magenta, transparent: true),
        });
        var text = StageLook.Text(root, "Text", CardSize * 0.9f, 0.13f, StageLook.Paper);
        text.Text = messages?.Message("STAGE_WARNING_GAME_OVER") ?? "";
        root.Add(new AudioSource { PlayOnAwake = false });
        root.SetActive(false);
        return root.Add(new GameOverWarningObject { imageSprite = picture, audioName = VoiceName });
    }
}
