namespace Zorvex;

/// <summary>Places its object once at a background seat; the second player of the arcade may have their own.</summary>
public sealed class PositionToBackgroundNode : Component
{
    /// <summary>Degrees of yaw: a viewing-show point faces back into the set.</summary>
    private const float ViewingYaw = 180f;

    private const int SecondPlayerClientId = 1;

    [Inject] private BattleSettings battleSettings = null!;

    public string nodeName = "";
    public string arcade2PNodeName = "";

    /// <summary>Metres, local.</summary>
    public Vector3 viewing_offsetPosition;

    public int currentViewPoint = -1;

    public void ChangeViewingShowPoint(int index)
    {
        currentViewPoint = index;
        Node.LocalPosition = viewing_offsetPosition;
        Node.Rotation = Maths.FromEuler(0, ViewingYaw, 0);
    }

    protected override void Start()
    {
        var secondSeat = !string.IsNullOrEmpty(arcade2PNodeName)
            && Config.Data?.networkConfig.clientId == SecondPlayerClientId;
        var seat = BackgroundUtil.GetObject(World, battleSettings.stageIdx, secondSeat ? arcade2PNodeName : nodeName);
        if (seat is not null)
        {
            Node.SetWorldPose(seat.Position, seat.Rotation);
        }

        if (currentViewPoint >= 0)
        {
            ChangeViewingShowPoint(currentViewPoint);
        }
    }
}
