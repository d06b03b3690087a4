namespace Zorvex;

/// <summary>The broadcast's audience rating, in tenths of a percent.</summary>
public interface IViewingRateController
{
    int GetCurrentViewingRateX10();

    ViewingRateDetail GetViewingRateDetail();
}
