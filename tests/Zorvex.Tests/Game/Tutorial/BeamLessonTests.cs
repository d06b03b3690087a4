/*
 * Runs the beam tutorial by calling its beat handler directly instead of playing music, so each
 * test knows exactly which beat it is on. The constructor loads the room, subscribes to the
 * lesson's signals and starts the lesson; BeatTo then advances beat by beat, rendering one frame
 * after each. What the lesson announces collects in the heard list, while progress is read from
 * the networking flags, the stage and StartBeat. Stage beats are counted from the start beat,
 * which is why sums such as 4 + 18 are left unfolded.
 */
using Zorvex.InputTrial;
using Zorvex.Network;
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Devices;

namespace Zorvex.Tests.Game.Tutorial;

/// <summary>
/// The beam lesson in a room of its own: two enemies beside the player's rig, the lesson beaten by hand. A hit is
/// what the enemy-attack receiver reports; the tests report it as the receiver would.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class BeamLessonTests : IDisposable
{
    private readonly RigHost rig;
    private readonly Scene room;
    private readonly BeamTutorialController lesson;
    private readonly TutorialEnemy right;
    /// <summary>
    /// Holds beat markers such as "13:" mixed with announcements, so its order shows on which beat
    /// each one came. Said filters the markers out.
    /// </summary>
    private readonly List<string> heard = new();

    public BeamLessonTests()
    {
        // Static services outlive a test, so they are reset before the rig is built on them.
        StaticServices.ResetAll();
        rig = new RigHost();
        var world = rig.Host.World;
        world.Scenes.Register("BeamRoom", scene =>
        {
            scene.Container.Install(new IntroductionInstaller());
            scene.Container.Bind(scene.CreateRoot("Bgm").Add(new TutorialBgm()));
            scene.Container.Bind(scene.CreateRoot("Networking").Add(new IntroductionSceneNetworking()));
            scene.CreateRoot("Lesson").Add(new BeamTutorialController());
            var beam = new Prefab("Beam", (w, parent) => w.CreateNode("Beam", parent).Add(new TutorialBeam()).Node);
            foreach (var (side, x) in new[] { (Instruction.RIGHT, 2.5f), (Instruction.LEFT, -2.5f) })
            {
                var enemy = scene.CreateRoot(side.ToString());
                enemy.LocalPosition = new Vector3(x, 1.6f, 4f);
                // The enemy's own node serves as the muzzle, so beams start from where the enemy
                // stands.
                enemy.Add(new TutorialEnemy { instructionPart = side, beamTemplate = beam, muzzleNode = enemy });
            }
        });
        world.Scenes.Load("BeamRoom");
        room = world.Scenes.Get("BeamRoom")!;
        lesson = room.FindComponent<BeamTutorialController>()!;
        right = room.Find(Instruction.RIGHT.ToString())!.GetComponent<TutorialEnemy>()!;
        var signals = room.Container.Signals;
        signals.Subscribe<BeamTutorialSignals.Retry>(_ => heard.Add("Retry"));
        signals.Subscribe<BeamTutorialSignals.TutorialEnd>(_ => heard.Add("TutorialEnd"));
        signals.Subscribe<BeamTutorialSignals.EnemyShootTiming>(s => heard.Add($"Shoot {s.instruction}>{s.target}"));
        // Two frames let the room's components start before the lesson is told to begin.
        rig.Host.RunFrames(2);
        lesson.StartTutorial();
        lesson.OnMeasureCome(0);
    }

    public void Dispose() => rig.Dispose();

    private IntroductionSceneNetworking Networking => room.FindComponent<IntroductionSceneNetworking>()!;

    /// <summary>Beats the lesson up to and including beat <paramref name="last"/>, from where it is.</summary>
    private void BeatTo(int last, Action<int>? onBeat = null)
    {
        for (var beat = beatsDone; beat <= last; beat++)
        {
            heard.Add($"{beat}:");
            lesson.OnBeatCome();
            // Runs after the lesson has handled the beat but before the frame, so a hit reported
            // here falls inside that beat.
            onBeat?.Invoke(beat);
            rig.Host.RunFrames(1);
        }

        beatsDone = last + 1;
    }

    /// <summary>
    /// The next beat to play. It carries over between BeatTo calls, so a second call continues the
    /// count; clearing heard does not affect it.
    /// </summary>
    private int beatsDone;

    private List<string> Said() => heard.Where(line => !line.EndsWith(':')).ToList();

    private void Hit() => room.Container.Signals.Fire(new InGameSignals.HitEnemyAttack());

    [Fact]
    public void ADodgedSidewaysStagePassesAndTheDuckStageFollowsTwoBeatsLater()
    {
        BeatTo(4 + 18);

        Assert.True(Networking.CheckMyProcessFlag(ProcessFlag.TUTORIAL_AVOID_BEAM_SUCCESS));
        Assert.Equal(BeamTutorialController.Stage.DD, lesson.stage);
        // The stage is judged on beat 22 and the next begins on beat 24.
        Assert.Equal(4 + 20, lesson.StartBeat);
        Assert.Equal(["Shoot RIGHT>RIGHT", "Shoot LEFT>LEFT"], Said());
        heard.Clear();

        // This stage starts at 24 and is judged 18 beats later, on beat 42, where the lesson ends.
        // Both enemies now aim DOWN.
        BeatTo(24 + 18);
        Assert.Equal(["Shoot RIGHT>DOWN", "Shoot LEFT>DOWN", "TutorialEnd"], Said());
    }

    [Fact]
    public void AHitCostsTheStageOnceAndTheRetryPassesWithOrWithoutAHit()
    {
        BeatTo(4 + 18, beat =>
        {
            // Nine beats into the stage, before it is judged on beat 22.
            if (beat == 4 + 9)
            {
                Hit();
            }
        });
        Assert.False(Networking.CheckMyProcessFlag(ProcessFlag.TUTORIAL_AVOID_BEAM_SUCCESS));
        Assert.Contains("Retry", Said());
        // A retry starts five beats after the judgement, at 27, not two as after a pass.
        Assert.Equal(4 + 18 + 5, lesson.StartBeat);

        BeatTo(27 + 18, beat =>
        {
            // A hit during the retry no longer counts against the player: the flag is still set by
            // beat 45 and the lesson moves on.
            if (beat == 27 + 13)
            {
                Hit();
            }
        });
        Assert.True(Networking.CheckMyProcessFlag(ProcessFlag.TUTORIAL_AVOID_BEAM_SUCCESS));
        Assert.Equal(BeamTutorialController.Stage.DD, lesson.stage);
    }

    /// <summary>
    /// Sideways shots aim 0.01 beside the head at head height and UP aims straight at it. DOWN
    /// ignores the head's height and uses a constant.
    /// </summary>
    [Theory]
    [InlineData(Instruction.RIGHT, 0.01f, 1.55f)]
    [InlineData(Instruction.LEFT, -0.01f, 1.55f)]
    [InlineData(Instruction.DOWN, 0f, TutorialEnemy.downFixedHeight)]
    [InlineData(Instruction.UP, 0f, 1.55f)]
    public void BeamsAimBesideTheHeadOrAtAFixedHeightForADuck(Instruction target, float dx, float y)
    {
        var head = new Vector3(0f, 1.55f, 0f);

        var aim = TutorialEnemy.CalcTargetPosition(target, head);

        Assert.Equal(new Vector3(dx, y, 0f), aim);
    }

    [Fact]
    public void AShotReachesWhereTheHeadWasInItsFlightTimeAndFliesOn()
    {
        BeatTo(4 + 8);
        // Single throws unless exactly one beam is in use, so it also checks that the right enemy
        // has fired just once.
        var beam = right.Beams.Single(b => b.IsUsed);
        var head = rig.Rig.HeadTransform!.Position;

        // BeatTo already ran one frame after the last beat, so that frame is taken off the flight
        // time.
        rig.Host.RunSeconds(TutorialEnemy.durationBeam - (1 / 60.0));

        Assert.True(Vector3.Distance(beam.Node.Position, head + TutorialEnemy.rightOffset) < 0.15f);
        rig.Host.RunSeconds(0.3);
        // Enemies stand at z = 4 and shoot towards lower z, so a smaller z than the head's means
        // the beam has flown past instead of stopping at its target.
        Assert.True(beam.Node.Position.Z < head.Z);
    }
}
