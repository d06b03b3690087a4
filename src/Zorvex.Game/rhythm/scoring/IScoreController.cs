namespace Zorvex;

/// <summary>Successful turns per choreography entry and in total.</summary>
public interface IScoreController
{
    int TotalPoseSetCount();

    int CurrentSuccessCount();

    int PoseSetCount(int dataIndex);

    int SuccessCount(int dataIndex);
}
