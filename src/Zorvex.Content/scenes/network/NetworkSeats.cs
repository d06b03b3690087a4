namespace Zorvex.Content;

/// <summary>
/// The players' root and their two seats, on a floor at y = 0 as networked poses need; every machine places
/// them alike, seat 0 on the right and seat 1 on the left as the players face +z.
/// </summary>
public static class NetworkSeats
{
    /// <summary>Metres from the middle to each seat.</summary>
    public const float SeatOffset = 0.8f;

    public static PlayerPositionProvider Add(Scene scene)
    {
        var root = scene.CreateRoot("PlayerPositionProvider");
        var right = root.AddChild("Seat0");
        right.LocalPosition = new Vector3(SeatOffset, 0f, 0f);
        var left = root.AddChild("Seat1");
        left.LocalPosition = new Vector3(-SeatOffset, 0f, 0f);
        return root.Add(new PlayerPositionProvider { positions = new[] { right, left } });
    }
}
