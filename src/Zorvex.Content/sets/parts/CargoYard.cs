namespace Zorvex.Content;

/// <summary>
/// The port at work: stacks of cargo containers in the show's colours, and little tugs with headlights that
/// run up and down the apron between the pads.
/// </summary>
public static class CargoYard
{
    /// <summary>Metres: one container's length, height and width.</summary>
    private static readonly Vector3 Container = new(6f, 2.6f, 2.5f);

    private static readonly Color[] Paints =
        { SetPalette.Teal, SetPalette.Violet, SetPalette.Amber * 0.7f, SetPalette.Steel, SetPalette.Magenta * 0.6f };

    /// <summary>One seed gives one yard, the same on every run.</summary>
    private const int Seed = 4417;

    public static void AddContainerStack(StageSet set, Vector3 foot, int rows, int tiers, float yaw)
    {
        var random = new Random(Seed + (int)foot.X + (int)foot.Z);
        var turn = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(foot);
        for (var row = 0; row < rows; row++)
        {
            var height = 1 + random.Next(tiers);
            for (var tier = 0; tier < height; tier++)
            {
                var centre = new Vector3(0f, (tier + 0.5f) * Container.Y, row * (Container.Z + 0.3f));
                var paint = Paints[random.Next(Paints.Length)];
                set.Solid(SetShapes.Box, SetShapes.Place(centre, Container * 0.98f) * turn, paint);
                set.Solid(SetShapes.Box, SetShapes.Place(centre + new Vector3(0f, -Container.Y * 0.46f, 0f),
                    new Vector3(Container.X, 0.15f, Container.Z)) * turn, SetPalette.Shadow);
            }
        }
    }

    /// <summary>A tug that drives from one point to another and back, pausing at each end.</summary>
    public static void AddTug(StageSet set, string name, Vector3 from, Vector3 to, float startSeconds)
    {
        var tug = set.Piece(name, from);
        tug.Box(new Vector3(0f, 0.6f, 0f), new Vector3(2.2f, 1f, 3.6f), SetPalette.Amber * 0.8f);
        tug.Box(new Vector3(0f, 1.4f, -0.6f), new Vector3(1.8f, 0.8f, 1.4f), SetPalette.Steel);
        tug.GlowBox(new Vector3(0f, 1.5f, 0.12f), new Vector3(1.6f, 0.4f, 0.05f), SetPalette.BrightTeal * 0.6f);
        foreach (var side in new[] { -0.7f, 0.7f })
        {
            tug.GlowBox(new Vector3(side, 0.7f, 1.82f), new Vector3(0.35f, 0.2f, 0.05f), SetPalette.WarmWhite);
            tug.GlowBox(new Vector3(side, 0.7f, -1.82f), new Vector3(0.3f, 0.15f, 0.05f), SetPalette.Magenta);
        }

        tug.Node.Add(new RouteMover
        {
            speed = 6f,
            startSeconds = startSeconds,
            stops = new RouteMover.Stop[] { new(from, holdSeconds: 3f), new(to, holdSeconds: 3f) },
        });
    }
}
