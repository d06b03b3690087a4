namespace Zorvex;

/// <summary>What the collection and the costume room share: their room's look, the arrow keys and the way out.</summary>
public static class FrontRoom
{
    /// <summary>The background room's captured light, and the room as the active scene.</summary>
    public static void ApplyLook(World world, RenderSettingsInstaller.Table? settings, string room)
    {
        if (settings?.bgSceneRenderSettingsDic.GetValueOrDefault(room) is { } look)
        {
            DoRenderSettings.SetRender(world, look);
        }

        if (world.Scenes.Get(room) is { } scene)
        {
            world.Scenes.SetActive(scene);
        }
    }

    /// <summary>Left and right move the row by one, up and down (or the page keys and shoulders) by a page, in that order.</summary>
    public static void ArrowKeys(World world, Action left, Action right, Action up, Action down)
    {
        if (world.Container.TryResolve<Input>() is not { } input)
        {
            return;
        }

        var pad = input.Gamepads.First;
        bool Pressed(Key key, Key other, PadButton button) => input.Keyboard.WentDown(key)
            || input.Keyboard.WentDown(other) || pad?.WentDown(button) == true;

        if (Pressed(Key.Left, Key.Left, PadButton.DPadLeft))
        {
            left();
        }

        if (Pressed(Key.Right, Key.Right, PadButton.DPadRight))
        {
            right();
        }

        if (Pressed(Key.Up, Key.PageUp, PadButton.LeftShoulder))
        {
            up();
        }

        if (Pressed(Key.Down, Key.PageDown, PadButton.RightShoulder))
        {
            down();
        }
    }

    /// <summary>Fades out, clears what a restart would, and swaps the room for the title.</summary>
    public static IEnumerator<Wait> Exit(World world, CameraFader? fader, SequenceSignals.SceneTransitionStart start,
        params string[] scenes)
    {
        fader?.SetColor(CameraFader.ColorType.Black);
        fader?.StartFadeOut();
        yield return Wait.While(() => fader?.IsFading() == true);
        world.Container.Signals.Fire(start);
        world.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<DestroyOnRestartObjectsContainer>()?.DestroyAll();
        SceneLoader.LoadSceneAsync(TitleSceneUtil.GetTitleSceneName());
        foreach (var scene in scenes)
        {
            SceneLoader.UnloadSceneAsync(scene);
        }
    }
}
