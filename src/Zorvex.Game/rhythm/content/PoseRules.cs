namespace Zorvex;

/// <summary>
/// Rules for the pose table: each pose has a hand to judge, a distance band that a resting hand cannot reach and
/// an outstretched hand can, cones that no other pose shares, and keys that reach it.
/// </summary>
public static class PoseRules
{
    /// <summary>Metres; a hand farther out than this is beyond an arm's comfortable reach.</summary>
    public const float MaxMinDistance = 0.8f;

    public static List<string> Check(PoseSettings settings, string file, float restDistance)
    {
        var problems = new List<string>();
        foreach (var pose in settings.poses)
        {
            var where = $"{file}:{pose.sourceLine}: {pose.instruction}";
            if (!pose.rightCond.enabled && !pose.leftCond.enabled)
            {
                problems.Add($"{where}: no hand is judged");
            }

            foreach (var cond in new[] { pose.rightCond, pose.leftCond })
            {
                var band = cond.posture;
                if (cond.enabled && (band.minDistance <= restDistance || band.minDistance >= MaxMinDistance))
                {
                    problems.Add($"{where}: the near edge {band.minDistance} m must lie between the resting hand "
                        + $"({restDistance:0.00} m) and {MaxMinDistance} m");
                }
            }

            if (pose.keys.Length == 0)
            {
                problems.Add($"{where}: no keys reach it");
            }
        }

        for (var i = 0; i < settings.poses.Length; i++)
        {
            for (var j = i + 1; j < settings.poses.Length; j++)
            {
                if (Overlap(settings.poses[i], settings.poses[j]))
                {
                    problems.Add($"{file}:{settings.poses[j].sourceLine}: {settings.poses[j].instruction} shares its"
                        + $" cones with {settings.poses[i].instruction}");
                }
            }
        }

        return problems;
    }

    /// <summary>
    /// Two poses overlap when some hand placement could satisfy both: every judged hand's cones meet.
    /// </summary>
    private static bool Overlap(PoseSettings.Pose a, PoseSettings.Pose b) =>
        Meet(a.rightCond, b.rightCond) && Meet(a.leftCond, b.leftCond);

    private static bool Meet(PoseSettings.Pose.Cond a, PoseSettings.Pose.Cond b)
    {
        if (!a.enabled || !b.enabled)
        {
            return true;
        }

        var between = Maths.Angle(a.posture.Direction(Vector3.UnitZ), b.posture.Direction(Vector3.UnitZ));
        return between <= a.posture.angleRange + b.posture.angleRange;
    }
}
