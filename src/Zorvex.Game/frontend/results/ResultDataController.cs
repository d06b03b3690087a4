namespace Zorvex;

/// <summary>
/// Carries a stage's outcome to the result scene: one record per placed player (client ids 0 and 1). Writes for
/// any other id are ignored and reads give the no-result record, since at most two players share a stage.
/// </summary>
public sealed class ResultDataController : Component
{
    public const int maxPlayerCount = 2;

    /// <summary>The rating that means no result was handed over since the last reset.</summary>
    public const int InvalidResultValue = -1;

    private static ResultDataController? instance;

    private readonly ResultData?[] playerResult = new ResultData?[maxPlayerCount];

    static ResultDataController()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static ResultDataController? Instance => instance.IsAlive() ? instance : null;

    public void SetResult(int clientId, int rate)
    {
        if (Slot(clientId) is { } record)
        {
            record.viewingRateDetail.viewingRateX10 = rate;
        }
    }

    /// <summary>The record's total rating, tenths of a percent: the rating plus the secret score.</summary>
    public int GetResult(int clientId)
    {
        var detail = GetResultViewingRateDetail(clientId);
        return detail.viewingRateX10 + detail.secretScoreX10;
    }

    public void SetResultViewingRateDetail(int clientId, ViewingRateDetail detail)
    {
        if (Slot(clientId) is { } record)
        {
            record.viewingRateDetail = detail;
        }
    }

    public ViewingRateDetail GetResultViewingRateDetail(int clientId) =>
        Slot(clientId)?.viewingRateDetail ?? new ViewingRateDetail { viewingRateX10 = InvalidResultValue };

    /// <summary>Kilocalories first, then the record; the local player's calories live in record 0.</summary>
    public void SetCalorieConsumption(float kiloCalorie, int clientId)
    {
        if (Slot(clientId) is { } record)
        {
            record.calorieConsumption = kiloCalorie;
        }
    }

    public float GetCalorieConsumption(int clientId) => Slot(clientId)?.calorieConsumption ?? 0f;

    /// <summary>Creates missing records, then marks both as holding no result; secret values are kept.</summary>
    public void Reset()
    {
        for (var i = 0; i < maxPlayerCount; i++)
        {
            playerResult[i] ??= new ResultData();
            playerResult[i]!.Reset();
        }
    }

    protected override void Awake()
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, this))
        {
            World.DestroyImmediate(Node);
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }

    private ResultData? Slot(int clientId) =>
        clientId is >= 0 and < maxPlayerCount ? playerResult[clientId] : null;

    public struct ViewingRateDetail
    {
        public int viewingRateX10;
        public int secretScoreX10;
        public int secretTotalCount;
        public int secretSuccessCount;
    }

    public sealed class ResultData
    {
        public ViewingRateDetail viewingRateDetail;

        /// <summary>Kilocalories burnt in the stage.</summary>
        public float calorieConsumption;

        public void Reset()
        {
            viewingRateDetail.viewingRateX10 = InvalidResultValue;
            calorieConsumption = 0f;
        }
    }
}
