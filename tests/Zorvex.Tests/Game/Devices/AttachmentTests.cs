/*
 * Checks how an avatar's hand props are switched, first on the controller alone and then on the
 * full avatar rig. The controller tests build a Body, a small node tree with a mic on the left
 * hand and a gun on the right, and call SwitchModel directly. The timing tests add an
 * AttachmentObjectTimingController to the same node, so that beat signals fired into the world
 * cause the switch instead. The last test runs the real avatar, where the gun kind is a pair of
 * animated gloves whose state and scale show whether they are drawn.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class AttachmentTests
{
    private static readonly Prefab Prop = new("prop", (world, parent) =>
    {
        var node = world.CreateNode("prop", parent);
        node.Add(new MeshRenderer());
        return node;
    });

    private static readonly Prefab Effect = new("effect", (world, parent) => world.CreateNode("effect", parent));

    private sealed class Body
    {
        public Body(World world, bool gunHasStandby)
        {
            var root = world.CreateNode("body");
            LeftHand = root.AddChild("LeftHand");
            RightHand = root.AddChild("RightHand");
            Holster = root.AddChild("Holster");
            Controller = root.Add(new AttachmentObjectController
            {
                micDataArray = [new AttachmentData { modelTemplate = Prop, targetNode = LeftHand }],
                gunDataArray =
                [
                    new AttachmentData
                    {
                        // Mic and gun share one template, and both nodes are named "prop", so the
                        // tests tell them apart by the hand they hang under.
                        modelTemplate = Prop,
                        targetNode = RightHand,
                        standbyNode = gunHasStandby ? Holster : null,
                        switchEffectTemplate = Effect,
                    },
                ],
            });
            // One step lets the controller start up before a test uses it; some tests ask for the
            // active mic as soon as the constructor returns.
            world.Step(1 / 60.0);
        }

        public Node LeftHand { get; }

        public Node RightHand { get; }

        public Node Holster { get; }

        public AttachmentObjectController Controller { get; }
    }

    [Fact]
    public void HiddenPropWaitsVisibleAtItsStandbyNodeOrDisappearsWithoutOne()
    {
        using var world = new World();
        var parked = new Body(world, gunHasStandby: true);
        parked.Controller.SwitchModel(AttachmentObjectController.AttachModel.Gun);
        var gun = parked.Controller.GetActiveAttachmentObject()!;
        Assert.Same(parked.RightHand, gun.Parent);
        // Switching away from the gun moves the same node to the holster and leaves it active,
        // because this body gave the gun a standby node.
        parked.Controller.SwitchModel(AttachmentObjectController.AttachModel.Mic);
        Assert.Same(parked.Holster, gun.Parent);
        Assert.True(gun.ActiveSelf);
        // The switch effect belongs at the node the gun has just moved to, so exactly one must
        // hang under the holster, whatever the earlier switch left under the hand.
        Assert.Single(parked.Holster.Children, child => child.Name == "effect");

        var bare = new Body(world, gunHasStandby: false);
        bare.Controller.SwitchModel(AttachmentObjectController.AttachModel.Gun);
        // The mic has no standby node in either body, so here it stays under the left hand and is
        // only deactivated. It is looked up by name because the active object is now the gun.
        var mic = bare.LeftHand.Children.Single(child => child.Name == "prop");
        Assert.False(mic.ActiveSelf);
        Assert.Single(bare.RightHand.Children, child => child.Name == "effect");
    }

    [Fact]
    public void SwitchingToAKindWithoutPropsHidesTheCurrentOnesAndNothingBreaks()
    {
        using var world = new World();
        var body = new Body(world, gunHasStandby: false);
        var mic = body.Controller.GetActiveAttachmentObject()!;
        Assert.True(mic.ActiveSelf);

        // Neither data array has an entry for MicRight, so the mic is hidden, nothing takes its
        // place and the active object is null.
        body.Controller.SwitchModel(AttachmentObjectController.AttachModel.MicRight);
        Assert.False(mic.ActiveSelf);
        Assert.Null(body.Controller.GetActiveAttachmentObject());
        // Preparing a kind without props must also do no harm, and the switch after it must bring
        // back the same mic node.
        body.Controller.PrepareSwitchModel(AttachmentObjectController.AttachModel.MicRight, 1f);
        body.Controller.SwitchModel(AttachmentObjectController.AttachModel.Mic);
        Assert.True(mic.ActiveSelf);
    }

    /// <summary>
    /// One beat before (12, 0) borrows from the measure before and gives (11, 3), so a measure has
    /// four beats; one before (12, 2) is simply (12, 1). Nothing comes before (0, 0), so that row
    /// expects no preparation at all.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 11, 3)]
    [InlineData(12, 2, 12, 1)]
    [InlineData(0, 0, -1, -1)]
    public void PreparationFallsOneBeatBeforeTheSwitchInTheSamePart(int measure, int beat, int prepMeasure,
        int prepBeat)
    {
        using var world = new World();
        var body = new Body(world, gunHasStandby: false);
        var entry = new AttachmentObjectTimingController.SwitchInformation
        {
            model = AttachmentObjectController.AttachModel.Gun,
            timing = new BeatTiming(measure, beat, 5),
        };
        body.Controller.Node.Add(new AttachmentObjectTimingController { switchData = [entry] });
        world.Step(1 / 60.0);

        // Attribute arguments must be constants and cannot hold a BeatTiming, so -1 in the data
        // stands for null. The part, 5, must carry over unchanged.
        BeatTiming? expected = prepMeasure < 0 ? null : new BeatTiming(prepMeasure, prepBeat, 5);
        Assert.Equal(expected, entry.prepareTiming);
    }

    /// <summary>
    /// The gun's switch at (4, 0) puts its preparation at (3, 3), the very beat on which the second
    /// entry would switch to None. The gun entry comes first in the array, so beat (3, 3) only
    /// prepares it and the model stays Mic; swapping the two entries would change the outcome.
    /// </summary>
    [Fact]
    public void EarlyBeatPreparesThenSwitchesAndTheFirstMatchingEntryWins()
    {
        using var world = new World();
        MainMusicSignals.DeclareAll(world.Signals);
        var body = new Body(world, gunHasStandby: false);
        var gun = new AttachmentObjectTimingController.SwitchInformation
        {
            model = AttachmentObjectController.AttachModel.Gun,
            timing = new BeatTiming(4, 0, 1),
        };
        var none = new AttachmentObjectTimingController.SwitchInformation
        {
            model = AttachmentObjectController.AttachModel.None,
            timing = new BeatTiming(3, 3, 1),
        };
        body.Controller.Node.Add(new AttachmentObjectTimingController { switchData = [gun, none] });
        world.Step(1 / 60.0);
        var beat = new MainMusicSignals.BeatComeWithOffset();

        beat.Beat = new MainMusicSignals.BeatComeArg { measure = 3, beatInMeasure = 3, id = 1 };
        world.Signals.Fire(beat);
        Assert.Equal(AttachmentObjectController.AttachModel.Mic, body.Controller.ModelType);

        beat.Beat = new MainMusicSignals.BeatComeArg { measure = 4, beatInMeasure = 0, id = 1 };
        world.Signals.Fire(beat);
        Assert.Equal(AttachmentObjectController.AttachModel.Gun, body.Controller.ModelType);
    }

    [Fact]
    public void TheAvatarHoldsTheMicThenFlaresItsGlovesAndFoldsThemAwayToNothing()
    {
        using var rig = new RigHost(60, withAvatar: true);
        var props = rig.Avatar!.Node.GetComponent<AttachmentObjectController>()!;
        var mic = props.GetActiveAttachmentObject()!;
        Assert.True(mic.ActiveInHierarchy);
        Assert.Same(props.GetLeftMicTarget(), mic.Parent);
        Assert.NotNull(props.GetRightMicTarget());

        props.SwitchModelForce(AttachmentObjectController.AttachModel.Gun);
        // Gives the glove's animation time to reach its shown state; the checks below read the
        // settled state and full scale.
        rig.Host.RunSeconds(0.5);
        var glove = props.GetActiveAttachmentObject()!;
        var shape = glove.GetComponentInChildren<Animator>()!;
        Assert.False(mic.ActiveInHierarchy);
        Assert.True(shape.GetCurrentStateInfo(0).IsName("shown"));
        Assert.Equal(1f, shape.Node.LocalScale.X, 3);

        props.SwitchModel(AttachmentObjectController.AttachModel.Mic);
        // The gloves fold away over time, so the test waits again. Activity cannot tell whether
        // they are gone, which is why the state name and a scale of zero are checked too.
        rig.Host.RunSeconds(0.5);
        Assert.True(mic.ActiveInHierarchy);
        Assert.True(glove.ActiveInHierarchy, "a glove stays active and draws nothing in its resting state");
        Assert.True(shape.GetCurrentStateInfo(0).IsName(AttachmentModelPlayerGlove.NoneState));
        Assert.Equal(0f, shape.Node.LocalScale.X, 3);
    }
}
