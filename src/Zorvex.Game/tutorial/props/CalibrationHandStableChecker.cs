namespace Zorvex;

/// <summary>Whether both hands are held still: each within 0.05 m and 10 degrees of where it last moved.</summary>
public sealed class CalibrationHandStableChecker
{
    public readonly HandChecker rightChecker = new();
    public readonly HandChecker leftChecker = new();

    public bool IsStable => rightChecker.IsStable && leftChecker.IsStable;

    public void Update(Node left, Node right)
    {
        rightChecker.Update(right);
        leftChecker.Update(left);
    }

    public sealed class HandChecker
    {
        /// <summary>Metres and degrees a still hand may wander.</summary>
        public const float allowDictance = 0.05f;
        public const float allowAngle = 10f;

        private Vector3 position;
        private Quaternion rotation;

        public bool IsStable { get; private set; }

        public void Update(Node hand)
        {
            IsStable = CheckStable(hand.Position, hand.Rotation);
            if (!IsStable)
            {
                position = hand.Position;
                rotation = hand.Rotation;
            }
        }

        public bool CheckStable(Vector3 current, Quaternion currentRotation) =>
            Vector3.Distance(current, position) < allowDictance
            && Maths.Angle(currentRotation, rotation) < allowAngle;
    }
}
