/*
 * Drives secret targets through a small scene built in a test world and checks when they are
 * counted, activated, found, ended or removed. Each test calls Load, which fills the node and
 * signal fields, then moves time on with Beat and Run and moves the hands by setting node
 * positions. The scene's subscribers collect results in the found and announced lists, which the
 * assertions read. Load must come first, because signals, playerRoot, root and both hands are null
 * until the scene callback has run.
 */
namespace Zorvex.Tests.Game.Rhythm.Scoring;

public sealed class SecretTargetTests : IDisposable
{
    private const int HandLayerL = 8;
    private const int HandLayerR = 9;
    private const float Frame = 1f / 60f;
    private const float EndClipSeconds = 0.5f;

    private static readonly MainMusicSignals.BeatComeArg Timing = new() { measure = 3, beatInMeasure = 1, id = 1 };

    private readonly World world = new();
    private readonly List<InGameSignals.SecretSuccess> found = new();
    private readonly List<int> announced = new();
    /// <summary>
    /// Not readonly because the mode test swaps in other settings. The scene callback binds
    /// whatever this field holds, so a swap has to happen before Load.
    /// </summary>
    private BattleSettings battle = new();
    private SignalBus signals = null!;
    private Node playerRoot = null!;
    private Node rightHand = null!;
    private Node leftHand = null!;
    private SecretInstructionRoot root = null!;

    public SecretTargetTests()
    {
        StaticServices.ResetAll();
        // The layer names come from SecretInstructionObject itself, and the numbers are the ones
        // Hand puts on the nodes, so the two sides agree on which collider is which hand.
        world.Layers.Name(HandLayerL, SecretInstructionObject.handLayerName_L);
        world.Layers.Name(HandLayerR, SecretInstructionObject.handLayerName_R);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheRootCountsItsTargetsAndMovesIntoThePlayersSpace()
    {
        var targets = Load(3, target => target.timing = Timing);

        // One entry of 3 means a single announcement, and that the root's fourth child, which
        // carries no target component, was left out of the count.
        Assert.Equal([3], announced);
        Assert.All(targets, target => Assert.Equal(3, target.TotalObjectCount));
        Assert.Equal(playerRoot.Position, root.Node.Position);
    }

    [Theory]
    [InlineData(BattleSettings.PlayMode.Arcade)]
    [InlineData(BattleSettings.PlayMode.ViewingShow)]
    public void ModesWithoutSecretsRemoveThemAndAnnounceNothing(BattleSettings.PlayMode mode)
    {
        battle = new BattleSettings { playMode = mode };
        var targets = Load(2, target => target.timing = Timing);

        Assert.Empty(announced);
        Assert.All(targets, target => Assert.False(target.IsAlive()));
    }

    [Fact]
    public void AnUntouchedTargetEndsAfterItsTimeAndIsGoneOnceItsClosingClipHasPlayed()
    {
        var target = Load(1, t => t.timing = Timing)[0];
        // Same measure and beat but another id, so the target must keep waiting: the id is part of
        // the match.
        Beat(Timing with { id = 2 });
        Assert.Equal(SecretInstructionObject.State.Wait, target.CurrentState);

        Beat(Timing);
        Assert.Equal(SecretInstructionObject.State.Active, target.CurrentState);
        // At 60 steps a second, 0.98 s rounds up to 59 steps, about 0.983 s, and the next 0.05 s
        // adds 3 more, about 1.033 s. The target's active time of about one second has to run out
        // between those two points.
        Run(0.98f);
        Assert.Equal(SecretInstructionObject.State.Active, target.CurrentState);
        Run(0.05f);
        Assert.Equal(SecretInstructionObject.State.End, target.CurrentState);
        // Waits a little longer than the closing clip, since the target is expected to stay in its
        // End state until that clip has played.
        Run(EndClipSeconds + 0.05f);

        Assert.False(target.IsAlive());
        Assert.Empty(found);
    }

    [Theory]
    [InlineData(true, true, SecretInstructionObject.CollisionHand.Left)]
    [InlineData(false, true, SecretInstructionObject.CollisionHand.Right)]
    [InlineData(false, false, SecretInstructionObject.CollisionHand.None)]
    public void AHandOnTheTargetFindsItAndTheLeftHandIsAskedFirst(bool left, bool right,
        SecretInstructionObject.CollisionHand expected)
    {
        // Two targets share the timing, but a hand is only ever put on the first. That gives one
        // success signal, which still reports the total of 2.
        var target = Load(2, t => t.timing = Timing)[0];
        Beat(Timing);
        leftHand.Position = left ? target.Node.Position : new Vector3(-2, 0, 0);
        rightHand.Position = right ? target.Node.Position : new Vector3(2, 0, 0);

        // Asks the target directly before any step has run. With both hands on it the answer is
        // Left, and the two frames that follow let the target notice the touch by itself.
        Assert.Equal(expected, target.CheckHandCollision());
        Run(Frame * 2);

        Assert.Equal(expected != SecretInstructionObject.CollisionHand.None, target.IsTouched);
        if (target.IsTouched)
        {
            var success = Assert.Single(found);
            Assert.Equal((2, target.Node.Position), (success.TotalObjectCount, success.touchPosition));
        }
    }

    [Fact]
    public void NoTargetIsFoundWhileTheGameIsPaused()
    {
        var target = Load(1, t => t.timing = Timing)[0];
        Beat(Timing);
        // The pause comes after activation and before the hand moves, so the target is active and
        // only the pause can keep it from being found.
        signals.Fire(new InGameSignals.ChangePauseState { State = InGameSignals.PauseState.PauseOn });
        rightHand.Position = target.Node.Position;
        Run(Frame * 3);

        Assert.Empty(found);
    }

    [Fact]
    public void ATargetFollowsItsHandNodeAfterActivationAndWithoutOneKeepsItsPlace()
    {
        var targets = Load(2, t => t.timing = Timing);
        targets[0].handNodeName = "Palm";
        targets[0].handNodeOffset = new Vector3(0, 0.1f, 0);
        var body = world.CreateNode("Body");
        // Palm sits two levels below the body, so the lookup by name has to reach past direct
        // children.
        var palm = body.AddChild("Arm").AddChild("Palm");
        palm.Position = new Vector3(0.4f, 1.5f, 1f);
        targets[0].OnBodyCreated(0, body);
        var authored = targets[1].Node.Position;

        Beat(Timing);
        Run(Frame);

        // The palm's height of 1.5 plus the offset of 0.1 gives 1.6. The tolerance absorbs float
        // rounding in the transforms.
        Assert.True(Vector3.Distance(new Vector3(0.4f, 1.6f, 1f), targets[0].Node.Position) < 1e-5f);
        Assert.Equal(authored, targets[1].Node.Position);
    }

    /// <summary>
    /// Builds and loads the scene with count targets and returns them in child order. The author
    /// callback runs before a target is added to its node, so its timing is already set when the
    /// component comes alive.
    /// </summary>
    private List<SecretInstructionObject> Load(int count, Action<SecretInstructionObject> author)
    {
        var targets = new List<SecretInstructionObject>();
        world.Scenes.Register("Secrets", scene =>
        {
            var container = scene.Container;
            signals = container.Signals;
            RhythmSignals.DeclareStageSignals(signals);
            container.Bind(battle);
            container.Bind(new InGamePhysics(signals, world)).Initialize();
            playerRoot = scene.CreateRoot("PlayerRoot");
            playerRoot.Position = new Vector3(1, 0, 5);
            container.Bind(playerRoot.Add(new PlayerRig { playerRoot = playerRoot }));
            leftHand = Hand(scene, HandLayerL, new Vector3(-2, 0, 0));
            rightHand = Hand(scene, HandLayerR, new Vector3(2, 0, 0));
            // Stores a copy of the fields rather than the received object, so later changes to a
            // reused signal instance could not alter what was recorded.
            signals.Subscribe<InGameSignals.SecretSuccess>(s => found.Add(new InGameSignals.SecretSuccess
            {
                TotalObjectCount = s.TotalObjectCount,
                objectType = s.objectType,
                touchPosition = s.touchPosition,
            }));
            signals.Subscribe<InGameSignals.SecretInitialized>(s => announced.Add(s.TotalObjectCount));
            var rootNode = scene.CreateRoot("Secrets");
            root = rootNode.Add(new SecretInstructionRoot());
            for (var i = 0; i < count; i++)
            {
                var node = rootNode.AddChild("Secret" + i);
                node.LocalPosition = new Vector3(0.3f * i, 1.4f, 0.5f);
                var target = new SecretInstructionObject { effectTemplate = Effect() };
                author(target);
                targets.Add(node.Add(target));
            }

            // A child without the target component, there to show that the root counts components
            // and not children.
            rootNode.AddChild("NotATarget");
        });
        world.Scenes.Load("Secrets");
        // Gives the loaded objects two frames to start and, in modes without secrets, to be
        // removed before the test looks at them.
        Run(Frame * 2);
        return targets;
    }

    private static Node Hand(Scene scene, int layer, Vector3 position)
    {
        var hand = scene.CreateRoot("Hand" + layer);
        hand.Layer = layer;
        hand.Position = position;
        hand.Add(new SphereCollider { Radius = 0.05f });
        return hand;
    }

    /// <summary>A touch effect whose closing clip lasts half a second.</summary>
    private static Prefab Effect() => new("Effect", (world, parent) =>
    {
        var node = world.CreateNode("Effect", parent);
        var controller = new AnimatorController("Touch");
        var layer = controller.AddLayer("Base");
        layer.AddState("loop", new AnimationClip("loop") { Loop = true, Length = 1f });
        layer.AddState("touch_end_app", new AnimationClip("end") { Length = EndClipSeconds });
        node.Add(new Animator { Controller = controller });
        return node;
    });

    private void Beat(MainMusicSignals.BeatComeArg beat) =>
        signals.Fire(new MainMusicSignals.BeatComeWithOffset { Beat = beat });

    private void Run(float seconds)
    {
        // Part frames round up, while the small slack stops rounding from adding a step to whole
        // multiples: Frame * 2 gives 2 steps and 0.05 s gives 3.
        for (var t = 0f; t < seconds - 1e-5f; t += Frame)
        {
            world.Step(Frame);
        }
    }
}
