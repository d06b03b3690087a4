/*
 * Carries a menu choice over to the main menu controller: each start hides the pointer, locks
 * buttons, sets what the next scene reads, such as seat or mode, and only then calls the
 * controller. StartReport and StartArcade rely on the play mode set when their menu was opened,
 * whereas the guest show sets its own once the player has agreed. The starts that can change save
 * data write the storage after the call.
 */
namespace Zorvex;

/// <summary>The start operations: each leaves the menu unusable until the title is gone.</summary>
public sealed partial class ProductionTitleSceneVRUI
{
    public void StartReport(int reportIndex)
    {
        SetPointerVisible(false);
        if (reportIndex == reportIndex_TrialDance)
        {
            MarkSeen(trialUnlockNoticeFlagNum);
            MenuAnimationController.SetButtonsInteractable(subMenuItems.trialDance?.Node, false);
        }
        else
        {
            // Viewing shows and reports share this method, so the play mode tells which of the two
            // menus to lock.
            var menu = battleSettings.playMode == BattleSettings.PlayMode.ViewingShow
                ? subMenuItems.viewingShow
                : subMenuItems.reportSelect;
            MenuAnimationController.SetButtonsInteractable(menu?.Node, false);
            var offset = battleSettings.playMode switch
            {
                BattleSettings.PlayMode.Story => reportUnlockNoticeFlagNum,
                BattleSettings.PlayMode.Arcade => arcadeUnlockNoticeFlagNum,
                BattleSettings.PlayMode.ViewingShow => viewingUnlockNoticeFlagNum,
                _ => -1,
            };
            // Modes without notices give -1 and must stop here: added to report 3, it would mark
            // bit 2, which belongs to another entry. In Story mode with offset 0, report 2 marks
            // bit 2.
            if (offset >= 0)
            {
                MarkSeen(reportIndex + offset);
            }
        }

        MenuAnimationController.SetButtonsInteractable(subMenuItems.arcadeSelect?.Node, false);
        mainMenuController?.StartReportDirectly(reportIndex);
        Storage.Write();
    }

    /// <summary>Seats 0 and 1 are the only ones an arcade player can take.</summary>
    public void StartArcade(int clientId)
    {
        if (clientId is not (0 or 1))
        {
            return;
        }

        SetPointerVisible(false);
        MenuAnimationController.SetButtonsInteractable(subMenuItems.arcadeSelect?.Node, false);
        // The seat is set before the start call, so the controller already finds the chosen
        // player.
        Config.Data?.networkConfig.clientId = clientId;
        mainMenuController?.StartReportDirectly(0);
        Storage.Write();
    }

    /// <summary>The guest show speaks Japanese: other voices are asked first whether to go on.</summary>
    public void StartKoyuShow(int clientId)
    {
        if (clientId is not (0 or 1))
        {
            return;
        }

        // Without a dialog in the scene nobody can be asked, so the show starts at once in any
        // voice.
        if (Config.Data?.languageConfig.voice == Config.Language.ja || koyuLanguageDialog is null)
        {
            StartKoyuShowCore(clientId, proceed: true);
            return;
        }

        // Locked while the question is open; StartKoyuShowCore unlocks it if the answer is no.
        MenuAnimationController.SetButtonsInteractable(subMenuItems.arcadeSelect?.Node, false);
        // Assigned and not added, so opening the dialog again does not make one answer run the
        // start twice.
        koyuLanguageDialog.onCloseDialog = StartKoyuShowCore;
        koyuLanguageDialog.Open(clientId);
    }

    public void StartKoyuShowCore(int clientId, bool proceed)
    {
        if (!proceed)
        {
            // Unlocked first, because the selection below takes only interactable buttons.
            MenuAnimationController.SetButtonsInteractable(subMenuItems.arcadeSelect?.Node, true);
            if (subMenuItems.arcadeSelect is { } arcade)
            {
                SelectFirstButton(arcade.Node);
            }

            return;
        }

        // Set only after a yes, so declining leaves the mode the arcade menu had chosen.
        battleSettings.playMode = BattleSettings.PlayMode.Koyu;
        SetPointerVisible(false);
        Config.Data?.networkConfig.clientId = clientId;
        mainMenuController?.StartReportDirectly(StageDefines.StageIndex_Koyu);
        Storage.Write();
    }

    public void StartTutorial()
    {
        SetPointerVisible(false);
        MenuAnimationController.SetButtonsInteractable(subMenuItems.reportSelect?.Node, false);
        MenuAnimationController.SetButtonsInteractable(subMenuItems.arcadeSelect?.Node, false);
        mainMenuController?.OnStartButtonClicked();
    }

    public void StartTransitionToNakamaZukan()
    {
        SetPointerVisible(false);
        MenuAnimationController.SetButtonsInteractable(menuRoot, false);
        mainMenuController?.StartZukan();
    }

    public void StartTransitionToCostumeRoom()
    {
        SetPointerVisible(false);
        MenuAnimationController.SetButtonsInteractable(menuRoot, false);
        mainMenuController?.StartCostumeRoom();
    }

    private static void MarkSeen(int bit)
    {
        // Bits 0 to 30 fit a positive int: bit 10 gives 1024, while 31 would reach the sign bit
        // and 32 would wrap round to bit 0. Others are ignored.
        if (bit is >= 0 and < 31)
        {
            Storage.UpdateUnlockNoticeFlag((Storage.UnlockNoticeFlag)(1 << bit), writeOnUpdate: true);
        }
    }
}
