using System.Numerics;

namespace Zorvex.Network;

public sealed partial class NetworkSyncActor
{
    /// <summary>Tracked poses of one player in world space: head, hands, waist and feet.</summary>
    public struct TrackingData
    {
        public Trans head;
        public Trans leftHand;
        public Trans rightHand;
        public Trans waist;
        public Trans leftFoot;
        public Trans rightFoot;
        public bool enableWaist;
        public bool enableLeftFoot;
        public bool enableRightFoot;

        public struct Trans
        {
            /// <summary>World position, metres.</summary>
            public Vector3 position;

            public Quaternion rotation;

            public static Trans FromTransform(Node node) => new() { position = node.Position, rotation = node.Rotation };

            public readonly bool IsFinite =>
                float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z)
                && float.IsFinite(rotation.X) && float.IsFinite(rotation.Y) && float.IsFinite(rotation.Z)
                && float.IsFinite(rotation.W);
        }

        public readonly bool IsFinite =>
            head.IsFinite && leftHand.IsFinite && rightHand.IsFinite && waist.IsFinite && leftFoot.IsFinite
            && rightFoot.IsFinite;
    }

    /// <summary>One pose record: its number, the sender's client id, and the poses.</summary>
    public struct SyncData
    {
        /// <summary>Grows by one with every record the owner sends.</summary>
        public uint serialId;

        /// <summary>Seat 0 to 4, 8080 for the monitor, -1 until assigned.</summary>
        public int clientId;

        public TrackingData tracking;
    }
}
