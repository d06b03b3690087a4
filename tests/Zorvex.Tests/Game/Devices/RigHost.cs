using Zorvex.Content;

namespace Zorvex.Tests.Game.Devices;

/// <summary>A headless world with the player rig and, when asked, the avatar shown and bound to its IK tree.</summary>
internal sealed class RigHost : IDisposable
{
    public RigHost(int fps = 60, bool withAvatar = false)
    {
        Host = new HeadlessHost(fps);
        var scene = Host.World.Scenes.Persistent;
        Rig = PlayerRigBuilder.Build(scene, Host.World.Container);
        Headset = Rig.CameraRig!.GetComponent<VirtualHeadset>()!;
        Tracked = Host.World.Container.Resolve<TrackedObjectManager>();
        Models = Host.World.Container.Resolve<PlayerModelController>();
        Host.RunFrames(2);
        if (withAvatar)
        {
            Avatar = Models.Node.GetComponent<PlayerModelSpawner>()!.Spawn()!;
            Avatar.SetVisibleBody(true);
            Host.RunFrames(1);
            Models.SetupIK();
            Host.RunFrames(1);
        }
    }

    public HeadlessHost Host { get; }

    public PlayerRig Rig { get; }

    public VirtualHeadset Headset { get; }

    public TrackedObjectManager Tracked { get; }

    public PlayerModelController Models { get; }

    public PlayerModel? Avatar { get; }

    /// <summary>The judge's body centre: below the head, in world space.</summary>
    public Vector3 Centre => Rig.HeadTransform!.Position + HandPoseGrid.CentreBelowHead;

    public Vector3 LeftHand => Tracked.LeftHand!.Position;

    public Vector3 RightHand => Tracked.RightHand!.Position;

    /// <summary>Queues a key press at a time and its release a given number of seconds later.</summary>
    public void Tap(Key key, double at, double holdSeconds)
    {
        Host.At(at, q => q.Key(key, true));
        Host.At(at + holdSeconds, q => q.Key(key, false));
    }

    public void Dispose() => Host.Dispose();
}
