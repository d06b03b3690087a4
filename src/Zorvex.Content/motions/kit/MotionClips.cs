namespace Zorvex.Content;

/// <summary>
/// Bakes motion definitions into animation clips for one skeleton: a rotation curve for each posed bone and a
/// position curve for the hips, at the show's tempo. Each stretch between key poses is eased as a whole body pose
/// and solved again every sixteenth of a beat, so legs stay on the floor through every wind-up and overshoot;
/// interpolating the joints alone would let the feet slide and sink.
/// </summary>
public static class MotionClips
{
    /// <summary>The show's tempo, 144 beats a minute; the animator scales clips to other tempos.</summary>
    public const float SecondsPerBeat = 60f / 144f;

    /// <summary>Beats between baked keys: fine enough that joints moving straight between them keep the feet.</summary>
    public const float SampleBeats = 1f / 16f;

    public static AnimationClip Bake(MotionDefinition motion, SkeletonDefinition skeleton, PoseSolver solver)
    {
        var samples = Sample(motion);
        var rotations = new CurveKey<Quaternion>[solver.Bones.Count][];
        for (var b = 0; b < rotations.Length; b++)
        {
            rotations[b] = new CurveKey<Quaternion>[samples.Count];
        }

        var hips = new CurveKey<Vector3>[samples.Count];
        var solved = new Quaternion[solver.Bones.Count];
        for (var k = 0; k < samples.Count; k++)
        {
            var time = samples[k].Beat * SecondsPerBeat;
            hips[k] = new CurveKey<Vector3>(time, solver.Solve(samples[k].Pose, solved));
            for (var b = 0; b < solved.Length; b++)
            {
                rotations[b][k] = new CurveKey<Quaternion>(time, solved[b]);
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

    /// <summary>The motion's poses every <see cref="SampleBeats"/>, each stretch shaped by its key's ease.</summary>
    public static List<(float Beat, BodyPose Pose)> Sample(MotionDefinition motion)
    {
        var keys = motion.Keys;
        var samples = new List<(float, BodyPose)>();
        for (var k = 0; k + 1 < keys.Count; k++)
        {
            var (from, to) = (keys[k], keys[k + 1]);
            var steps = Math.Max(1, (int)MathF.Ceiling((to.Beat - from.Beat) / SampleBeats));
            for (var s = 0; s < steps; s++)
            {
                var u = s / (float)steps;
                var t = from.Ease switch
                {
                    Ease.Linear => u,
                    Ease.Constant => 0f,
                    _ => Easing.Evaluate(from.Ease, u),
                };
                samples.Add((Maths.LerpUnclamped(from.Beat, to.Beat, u), BodyPose.Lerp(from.Pose, to.Pose, t)));
            }
        }

        samples.Add((keys[^1].Beat, keys[^1].Pose));
        return samples;
    }
}
