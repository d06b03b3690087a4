namespace Zorvex.Content;

/// <summary>
/// Bakes motion definitions into animation clips for one skeleton: a rotation curve for each posed bone and a
/// position curve for the hips, keyed on the beats at the show's tempo.
/// </summary>
public static class MotionClips
{
    /// <summary>The show's tempo, 144 beats a minute; the animator scales clips to other tempos.</summary>
    public const float SecondsPerBeat = 60f / 144f;

    public static AnimationClip Bake(MotionDefinition motion, SkeletonDefinition skeleton, PoseSolver solver)
    {
        var keys = motion.Keys;
        var rotations = new CurveKey<Quaternion>[solver.Bones.Count][];
        for (var b = 0; b < rotations.Length; b++)
        {
            rotations[b] = new CurveKey<Quaternion>[keys.Count];
        }

        var hips = new CurveKey<Vector3>[keys.Count];
        var solved = new Quaternion[solver.Bones.Count];
        for (var k = 0; k < keys.Count; k++)
        {
            var time = keys[k].Beat * SecondsPerBeat;
            var position = solver.Solve(keys[k].Pose, solved);
            hips[k] = new CurveKey<Vector3>(time, position, keys[k].Ease);
            for (var b = 0; b < solved.Length; b++)
            {
                rotations[b][k] = new CurveKey<Quaternion>(time, solved[b], keys[k].Ease);
            }
        }

        var clip = new AnimationClip(motion.Name) { Loop = motion.Loop, Length = motion.LengthBeats * SecondsPerBeat };
        clip.Position(skeleton.PathOf(skeleton["Hips"]), new Vector3Curve(hips));
        for (var b = 0; b < rotations.Length; b++)
        {
            clip.Rotation(skeleton.PathOf(skeleton[solver.Bones[b]]), new RotationCurve(rotations[b]));
        }

        return clip;
    }
}
