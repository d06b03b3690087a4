namespace Zorvex.Content;

/// <summary>
/// The lives and the rating always in view: a small panel low before the player, beside the hands' way, with
/// the life lamps and the rating's digits, moving with the audience's place.
/// </summary>
public static class StageDashboard
{
    /// <summary>Metres in the audience's space, and degrees tilted up to the eye.</summary>
    private static readonly Vector3 Place = new(-0.42f, 1.12f, 0.78f);
    private const float Tilt = 28f;

    public static void Add(Scene scene)
    {
        var root = scene.CreateRoot("Dashboard");
        root.Add(new FollowAudience { offset = Place, pitch = Tilt });
        var world = scene.World;
        var lives = world.Spawn(LifeLamps.Template, root);
        lives.LocalPosition = new Vector3(0f, 0.035f, 0f);
        var rating = world.Spawn(RatingDisplay.Template, root);
        rating.LocalPosition = new Vector3(0f, -0.035f, 0f);
        root.Add(new StageDashboardHookup
        {
            lives = lives.GetComponent<LifeUI>(),
            rating = rating.GetComponent<ViewingRateUI>(),
        });
    }
}
