namespace Zorvex;

/// <summary>Ratings in tenths of a percent.</summary>
public struct ViewingRateDetail
{
    /// <summary>The rating without the secret share.</summary>
    public int viewingRateX10;

    public int secretScoreX10;
    public int secretTotalCount;
    public int secretSuccessCount;
}
