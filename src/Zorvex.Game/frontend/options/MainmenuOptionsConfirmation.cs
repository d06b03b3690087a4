namespace Zorvex;

/// <summary>The panel's two questions: back to the default settings, and calibrating again.</summary>
public sealed partial class MainmenuOptions
{
    public const int ResetPanel = 0;
    public const int CalibrationPanel = 1;

    /// <summary>Where keys and pads were before the question, to carry on from there.</summary>
    private Selectable? returnSelection;

    public void OpenConfirmation(int panel)
    {
        if (IsConfirmationOpen || optionSceneController?.IsTransition == true)
        {
            return;
        }

        confirmationPanel = panel;
        if (confirmDialogText is not null)
        {
            confirmDialogText.messageKey = panel == CalibrationPanel ? calibrationDialogText : cacheResetDialogText;
            confirmDialogText.RefreshTextFromMessage();
        }

        returnSelection = UiSystem.For(World).Navigator.Selected;
        SwapInteraction(dialogOpen: true);
        cacheClearConfirmMenuAnimator?.Play(confirmMenuIn);
        if (confirmButton.Length > 0)
        {
            UiSystem.For(World).Navigator.Select(confirmButton[^1]);
        }
    }

    public void CloseConfirmation()
    {
        if (!IsConfirmationOpen)
        {
            return;
        }

        // A button clicked in the dialog would keep its highlight for the next time the dialog opens.
        foreach (var button in confirmButton)
        {
            button.Enabled = false;
            button.Enabled = true;
        }

        cacheClearConfirmMenuAnimator?.Play(confirmMenuOut);
        SwapInteraction(dialogOpen: false);
    }

    /// <summary>The dialog's yes.</summary>
    public void ConfirmationEvent()
    {
        if (!IsConfirmationOpen)
        {
            return;
        }

        if (confirmationPanel == CalibrationPanel)
        {
            GotoCalibration();
        }
        else
        {
            OptionsReset();
        }
    }

    /// <summary>Default volumes and switches; the languages stay, and nothing is saved until the scene is left.</summary>
    public void OptionsReset()
    {
        vibrationSwitch = true;
        subtitleSwitch = false;
        invincibleSwitch = false;
        battleSettings.Invincible = false;
        bgm_Volume = OptionVolume.audioVolumeMax;
        se_Volume = OptionVolume.audioVolumeMax;
        voice_Volume = OptionVolume.audioVolumeMax;
        InitializeAllSettings();
        CloseConfirmation();
    }

    public void GotoCalibration()
    {
        optionSceneController?.SceneGotoCalibaration();
        resetConfirmMenu?.BlocksRays = false;
    }

    private void SwapInteraction(bool dialogOpen)
    {
        foreach (var group in new[] { optionMenu, backCanvas })
        {
            if (group is not null)
            {
                group.Interactable = !dialogOpen;
                group.BlocksRays = !dialogOpen;
            }
        }

        if (resetConfirmMenu is not null)
        {
            resetConfirmMenu.Interactable = dialogOpen;
            resetConfirmMenu.BlocksRays = dialogOpen;
        }

        if (!dialogOpen)
        {
            UiSystem.For(World).Navigator.Select(returnSelection);
        }
    }
}
