namespace Zorvex;

public sealed partial class ResultSceneController
{
    /// <summary>Thousandths of a kilocalorie in one.</summary>
    private const float StoredCaloriesPerKiloCalorie = 1000f;

    /// <summary>The local player's seat, or -1 when this machine has none a result can be kept for.</summary>
    private static int LocalClientId => Config.Data?.networkConfig.clientId ?? 0;

    /// <summary>Checks the achievements against the local player's result; a test run checks none.</summary>
    public void UpdateAchievements()
    {
        if (battleSettings.Invincible || !HasLocalResult(out var detail))
        {
            return;
        }

        var rate = detail.viewingRateX10 / 10f;
        switch (battleSettings.playMode)
        {
            case BattleSettings.PlayMode.TrialDance:
                achievemetManager?.ChallangeAchievement(rate);
                break;
            case BattleSettings.PlayMode.Story:
                achievemetManager?.ReportAchievement(battleSettings.stageIdx, rate,
                    detail.viewingRateX10 + detail.secretScoreX10, detail.secretSuccessCount, detail.secretTotalCount);
                break;
        }
    }

    /// <summary>
    /// Saves the stage's completion, its records (each only grows) and the calories of the active user, then
    /// shows the new-record marks. A seat with no result saves no record, so a bad client id cannot write one.
    /// </summary>
    public void UpdateSaveData()
    {
        if (battleSettings.playMode != BattleSettings.PlayMode.Arcade && IsStageIdx(battleSettings.stageIdx))
        {
            Storage.UpdateProgressFlag(SaveDataUtil.ConvStageIndexToCompleteProgressFlag(battleSettings.stageIdx),
                writeOnUpdate: false);
        }

        if (!battleSettings.Invincible && HasLocalResult(out var detail))
        {
            SaveReport(detail);
        }

        SaveCalories();
        Storage.Write();
    }

    private void SaveReport(ResultDataController.ViewingRateDetail detail)
    {
        var slot = GetSaveDataStageIndex();
        if (slot is < 0 or >= Storage.ReportMax)
        {
            return;
        }

        var stored = Storage.GetReportData(slot);
        var rate = detail.viewingRateX10 + detail.secretScoreX10;
        if (stored.viewingRateX10 < rate)
        {
            var mark = battleSettings.playMode == BattleSettings.PlayMode.TrialDance
                ? TrialRateNewRecord
                : reportRateNewRecord;
            mark?.SetActive(true);
        }

        if (stored.secretMax < detail.secretSuccessCount)
        {
            reportSecretNewRecord?.SetActive(true);
        }

        Storage.SaveReportData(slot, rate, detail.secretSuccessCount);
    }

    /// <summary>Adds this stage's calories to today's, the best day's and the total of the active user.</summary>
    private static void SaveCalories()
    {
        var kiloCalories = ResultDataController.Instance?.GetCalorieConsumption(0) ?? 0f;
        var add = float.IsFinite(kiloCalories) && kiloCalories > 0f
            ? (int)Math.Min(kiloCalories * StoredCaloriesPerKiloCalorie, int.MaxValue / 2)
            : 0;
        var user = Storage.GetActiveUserIndex();
        var calories = Storage.GetCalorieUserData(user);
        var day = Storage.GetToday();
        var today = add;
        if (day == calories.lastUpdateDay)
        {
            today = SaturatingAdd(calories.today, add);
        }

        var total = SaturatingAdd(calories.total, add);
        var oneDayMax = Math.Max(calories.oneDayMax, today);
        Storage.SaveCalorieUserData(user, total, today, oneDayMax, day);
    }

    private static bool HasLocalResult(out ResultDataController.ViewingRateDetail detail)
    {
        detail = default;
        var client = LocalClientId;
        if (client is < 0 or >= ResultDataController.maxPlayerCount || ResultDataController.Instance is not { } results)
        {
            return false;
        }

        detail = results.GetResultViewingRateDetail(client);
        return detail.viewingRateX10 != ResultDataController.InvalidResultValue;
    }

    private static bool IsStageIdx(int stageIdx) =>
        stageIdx >= 0 && stageIdx < SaveDataUtil.stageIndexToCompleteProgressFlagTable.Length;

    private static int SaturatingAdd(int a, int b) => (int)Math.Min((long)a + b, int.MaxValue);
}
