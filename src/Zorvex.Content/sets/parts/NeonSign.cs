namespace Zorvex.Content;

/// <summary>
/// A billboard on two stilts with a word in neon tubes, drawn from strokes on a grid three wide and five high;
/// the tubes flash with the beat and a frame of lights runs round the board.
/// </summary>
public static class NeonSign
{
    private const float TubeWidth = 0.35f;

    /// <summary>Strokes of each letter the port's signs use, as (x1, y1, x2, y2) on a 3 × 5 grid.</summary>
    private static readonly Dictionary<char, (float, float, float, float)[]> Strokes = new()
    {
        ['Z'] = new[] { (0f, 4f, 3f, 4f), (3f, 4f, 0f, 0f), (0f, 0f, 3f, 0f) },
        ['O'] = new[] { (0f, 0f, 3f, 0f), (3f, 0f, 3f, 4f), (3f, 4f, 0f, 4f), (0f, 4f, 0f, 0f) },
        ['R'] = new[] { (0f, 0f, 0f, 4f), (0f, 4f, 3f, 4f), (3f, 4f, 3f, 2f), (3f, 2f, 0f, 2f), (1f, 2f, 3f, 0f) },
        ['V'] = new[] { (0f, 4f, 1f, 0f), (1f, 0f, 2f, 0f), (2f, 0f, 3f, 4f) },
        ['E'] = new[] { (0f, 0f, 0f, 4f), (0f, 4f, 3f, 4f), (0f, 2f, 2f, 2f), (0f, 0f, 3f, 0f) },
        ['X'] = new[] { (0f, 0f, 3f, 4f), (0f, 4f, 3f, 0f) },
        ['P'] = new[] { (0f, 0f, 0f, 4f), (0f, 4f, 3f, 4f), (3f, 4f, 3f, 2f), (3f, 2f, 0f, 2f) },
        ['T'] = new[] { (0f, 4f, 3f, 4f), (1.5f, 4f, 1.5f, 0f) },
        ['7'] = new[] { (0f, 4f, 3f, 4f), (3f, 4f, 1f, 0f) },
    };

    /// <summary>The board faces the player; <paramref name="cell"/> is one grid step of the letters, in metres.</summary>
    public static void AddNeonSign(StageSet set, Vector3 foot, string word, float cell, float lift, LampCue cue, Color tube)
    {
        var letterWidth = 4f * cell;
        var width = (word.Length * letterWidth) + (2f * cell);
        var height = 6f * cell;
        var centre = foot + new Vector3(0f, lift + (height * 0.5f), 0f);
        foreach (var side in new[] { -0.4f, 0.4f })
        {
            set.Box(foot + new Vector3(side * width, lift * 0.5f, 0.6f), new Vector3(0.8f, lift, 0.8f), SetPalette.Steel);
        }

        set.Box(centre + new Vector3(0f, 0f, 0.5f), new Vector3(width, height, 0.6f), SetPalette.DeepIndigo);
        var face = centre.Z + 0.1f;
        var origin = new Vector3(centre.X - (width * 0.5f) + (1.5f * cell), centre.Y - (2f * cell), face);
        for (var i = 0; i < word.Length; i++)
        {
            if (!Strokes.TryGetValue(char.ToUpperInvariant(word[i]), out var strokes))
            {
                continue;
            }

            foreach (var (x1, y1, x2, y2) in strokes)
            {
                var a = origin + new Vector3((i * letterWidth) + (x1 * cell), y1 * cell, 0f);
                var b = origin + new Vector3((i * letterWidth) + (x2 * cell), y2 * cell, 0f);
                set.Lamp(cue, SetShapes.Box, Tube(a, b, cell * TubeWidth), tube);
            }
        }

        set.Halo(centre + new Vector3(0f, 0f, -0.5f), width * 1.1f, tube * 0.18f);
        AddFrame(set, centre, width, height, face - 0.05f);
    }

    /// <summary>A box from one point to another in the board's plane, as thick as a tube.</summary>
    private static Matrix4x4 Tube(Vector3 a, Vector3 b, float thickness)
    {
        var along = b - a;
        var length = along.Length() + thickness;
        var roll = MathF.Atan2(along.Y, along.X);
        return Matrix4x4.CreateScale(length, thickness, thickness) * Matrix4x4.CreateRotationZ(roll)
            * Matrix4x4.CreateTranslation((a + b) * 0.5f);
    }

    private static void AddFrame(StageSet set, Vector3 centre, float width, float height, float face)
    {
        const int Bulbs = 28;
        var perimeter = 2f * (width + height);
        for (var i = 0; i < Bulbs; i++)
        {
            var d = i * perimeter / Bulbs;
            var (x, y) = d < width ? (d - (width * 0.5f), height * 0.5f)
                : d < width + height ? (width * 0.5f, (height * 0.5f) - (d - width))
                : d < (2f * width) + height ? ((width * 0.5f) - (d - width - height), -height * 0.5f)
                : (-width * 0.5f, (-height * 0.5f) + (d - (2f * width) - height));
            set.LampBox(Apron.Chase(i), new Vector3(centre.X + x, centre.Y + y, face), new Vector3(0.3f), SetPalette.WarmWhite);
        }
    }
}
