/*
 * Turns the pose notation into a PoseSettings object in one pass. Parse splits the text into
 * lines, wraps each non-empty one in a Line and picks a reader by its first word. The current pose
 * is kept between lines, so hand and key lines belong to the nearest pose above them. Plane
 * conditions gather in two shared lists until Close copies them into that pose, at the next pose
 * line or at the end of the text. A malformed line throws an error that carries the file and line
 * number, and then no table is returned.
 */
using System.Globalization;
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Reads the pose table from text: each pose is written once, with each hand's cone, its planar conditions and
/// the keys that reach it. '#' starts a comment. Example:
/// <code>
/// motion LEFT_FEND lean-left                      # a dancer motion of no call: its library clip
/// pose UP "both hands high"
///   keys Up                                        # held together on the virtual headset
///   motion UP up                                   # how dancers perform it; no clip: they strike the cones
///   right cone pitch 70 yaw 25 range 30 dist 0.35..0.8
///   left cone pitch 70 yaw -25 range 30 dist 0.35..0.8
///   right plane AngleXY 20..160                    # band in degrees
///   left plane FurtherXY 0.3                       # distance in metres
/// </code>
/// </summary>
public static class PoseNotation
{
    public static PoseSettings Parse(string text, string file)
    {
        var poses = new List<PoseSettings.Pose>();
        var motions = new List<PoseSettings.DancerMotion>();
        var rights = new List<PoseSettings.Pose.Condition>();
        var lefts = new List<PoseSettings.Pose.Condition>();
        PoseSettings.Pose? pose = null;
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var words = NotationWords.Split(lines[i], file, i + 1);
            if (words.Count == 0)
            {
                continue;
            }

            var line = new Line(file, i + 1, words);
            if (words[0] == "pose")
            {
                // The finished pose must take its conditions before the variable moves on, or they
                // would end up on the new pose.
                Close(pose, rights, lefts);
                pose = new PoseSettings.Pose { instruction = line.Instruction(1), sourceLine = i + 1 };
                if (poses.Exists(p => p.instruction == pose.instruction))
                {
                    throw line.Error($"pose {pose.instruction} is written twice");
                }

                // The pose is listed while still empty; it is a class, so the lines below it fill
                // in the same object.
                poses.Add(pose);
                continue;
            }

            if (words[0] == "motion")
            {
                // Motion lines are read before the check for a pose because they may stand alone.
                // After the first pose line each one is tied to the pose above it, so motions of
                // no call belong at the top.
                var motion = line.Motion(pose);
                if (motions.Exists(m => m.motion == motion.motion))
                {
                    throw line.Error($"motion {motion.motion} is written twice");
                }

                motions.Add(motion);
                continue;
            }

            if (pose is null)
            {
                throw line.Error($"'{words[0]}' needs a pose above it");
            }

            switch (words[0])
            {
                case "keys":
                    pose.keys = line.Keys();
                    break;
                case "right" or "left":
                    var right = words[0] == "right";
                    switch (words.Count > 1 ? words[1] : "")
                    {
                        case "cone":
                            (right ? pose.rightCond : pose.leftCond).enabled = true;
                            // A second cone line for the same hand overwrites just the values it
                            // names, whereas plane lines add up.
                            line.Cone((right ? pose.rightCond : pose.leftCond).posture);
                            break;
                        case "plane":
                            (right ? rights : lefts).Add(line.Plane());
                            break;
                        default:
                            throw line.Error($"a hand line is '{words[0]} cone ...' or '{words[0]} plane ...'");
                    }

                    break;
                default:
                    throw line.Error($"unknown word '{words[0]}'");
            }
        }

        Close(pose, rights, lefts);
        return new PoseSettings { poses = poses.ToArray(), motions = motions.ToArray() };
    }

    /// <summary>
    /// ToArray copies the lists, so clearing them for the next pose leaves the stored conditions
    /// intact. At the first pose line there is no earlier pose, hence the null case.
    /// </summary>
    private static void Close(PoseSettings.Pose? pose, List<PoseSettings.Pose.Condition> rights,
        List<PoseSettings.Pose.Condition> lefts)
    {
        if (pose is not null)
        {
            pose.rightConditions = rights.ToArray();
            pose.leftConditions = lefts.ToArray();
        }

        rights.Clear();
        lefts.Clear();
    }

    private readonly struct Line(string file, int number, List<string> words)
    {
        public AuthoredFileException Error(string reason) => new(file, number, reason);

        /// <summary>
        /// Enum.TryParse also accepts numbers, so a word like '3' would pass as a value; the int
        /// test refuses it. The same pair of tests guards motions, keys and plane conditions. A
        /// missing word is reported as ''.
        /// </summary>
        public Instruction Instruction(int index) =>
            index < words.Count && Enum.TryParse<Instruction>(words[index], out var value)
                && !int.TryParse(words[index], out _)
                ? value
                : throw Error($"'{(index < words.Count ? words[index] : "")}' is not a call");

        /// <summary>'motion ID CLIP': a clip is needed outside a pose; inside one, none strikes its cones.</summary>
        public PoseSettings.DancerMotion Motion(PoseSettings.Pose? pose)
        {
            if (words.Count is < 2 or > 3 || !Enum.TryParse<MotionID>(words[1], out var motion)
                || int.TryParse(words[1], out _) || motion == MotionID.NONE)
            {
                throw Error("a motion line is 'motion MOTION_ID [CLIP]', e.g. 'motion UP up'");
            }

            var clip = words.Count == 3 ? words[2] : "";
            if (clip.Length == 0 && pose is null)
            {
                throw Error($"motion {motion} outside a pose needs a clip");
            }

            return new PoseSettings.DancerMotion(motion, clip, pose, number);
        }

        /// <summary>
        /// Names are checked against Key but returned as text. A bare 'keys' line gives an empty
        /// array, meaning that no keys reach the pose.
        /// </summary>
        public string[] Keys()
        {
            var keys = words.Skip(1).ToArray();
            foreach (var key in keys)
            {
                if (!Enum.TryParse<Key>(key, out _) || int.TryParse(key, out _))
                {
                    throw Error($"'{key}' is not a key");
                }
            }

            return keys;
        }

        public void Cone(AngleBasedPosture posture)
        {
            // Name and value pairs start after the words 'right cone' or 'left cone', in any
            // order. 'pitch 70 yaw' fails at yaw, which has no value. Names left out keep what the
            // posture holds, at first zero angles and distances from 0 to float.MaxValue.
            for (var i = 2; i < words.Count; i += 2)
            {
                var value = i + 1 < words.Count ? words[i + 1] : throw Error($"'{words[i]}' needs a value after it");
                switch (words[i])
                {
                    case "pitch":
                        posture.pitch = Number(value);
                        break;
                    case "yaw":
                        posture.yaw = Number(value);
                        break;
                    case "roll":
                        posture.roll = Number(value);
                        break;
                    case "range":
                        posture.angleRange = Number(value);
                        break;
                    case "dist":
                        (posture.minDistance, posture.maxDistance) = Range(value);
                        break;
                    default:
                        throw Error($"unknown cone word '{words[i]}'");
                }
            }
        }

        /// <summary>
        /// The three angle conditions read a band into min and max; the others read one number into
        /// dist. The fields not read stay 0.
        /// </summary>
        public PoseSettings.Pose.Condition Plane()
        {
            if (words.Count != 4 || !Enum.TryParse<PosingData.Condition>(words[2], out var condition)
                || int.TryParse(words[2], out _) || condition == PosingData.Condition.None)
            {
                throw Error("a plane line is 'HAND plane CONDITION VALUE', e.g. 'right plane AngleXY 20..160'");
            }

            var entry = new PoseSettings.Pose.Condition { condition = condition };
            if (condition is PosingData.Condition.AngleXY or PosingData.Condition.AngleZY
                or PosingData.Condition.AngleXZ)
            {
                (entry.min, entry.max) = Range(words[3]);
            }
            else
            {
                entry.dist = Number(words[3]);
            }

            return entry;
        }

        private (float Min, float Max) Range(string word)
        {
            // '0.35..0.8' has its '..' at index 4 and splits into 0.35 and 0.8, so decimal points
            // do not confuse it. Index -1 means no dots and 0 means no low value; a missing high
            // value fails in Number.
            var dots = word.IndexOf("..", StringComparison.Ordinal);
            if (dots <= 0)
            {
                throw Error($"'{word}' is not a range low..high");
            }

            return (Number(word[..dots]), Number(word[(dots + 2)..]));
        }

        /// <summary>
        /// The invariant culture reads '0.35' alike whatever decimal sign the machine uses. Words
        /// such as 'NaN' parse as floats, so the finite test is what refuses them.
        /// </summary>
        private float Number(string word) =>
            float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                && float.IsFinite(value)
                ? value
                : throw Error($"'{word}' is not a number");
    }
}
