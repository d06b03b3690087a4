/*
 * Builds one scene with the posing and rhythm lessons, the judge, the networking and the beat
 * source, and hands them to tests as properties. Tests call the lessons' beat methods themselves,
 * advance time with Step and answer through Strike on the scripted checker. Signals chosen with
 * Record end up as text in Heard, in the order they were fired.
 */
using Zorvex.InputTrial;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Tutorial;

/// <summary>
/// A tutorial scene with the two lessons, the judge on a scripted back end and the music clock without music:
/// a test beats the lessons by hand and answers through the judge, as a player's pose would.
/// </summary>
internal sealed class LessonRig : IDisposable
{
    public const double Frame = 1 / 60.0;

    /// <summary>
    /// The scene callback fills the properties while Load runs, so they are set before the
    /// constructor returns. A lesson whose list is left out gets an empty one.
    /// </summary>
    public LessonRig(IReadOnlyList<InstructionSet>? posing = null,
        RhythmTutorialController.InstructionSet[]? rows = null)
    {
        StaticServices.ResetAll();
        World.Scenes.Register("Lessons", scene =>
        {
            scene.Container.Install(new IntroductionInstaller());
            scene.Container.Install(new TutorialInstructionInstaller
            {
                tutorialInstruction = new() { posing = (posing ?? Array.Empty<InstructionSet>()).ToList() },
            });
            // The beat source, networking and judge are bound before the lessons are created, so a
            // lesson that looks them up in the container finds them.
            Bgm = scene.Container.Bind(scene.CreateRoot("Bgm").Add(new TutorialBgm()));
            Networking = scene.Container.Bind(scene.CreateRoot("Networking").Add(new IntroductionSceneNetworking()));
            var judge = scene.CreateRoot("Judge");
            // The factory hands out the rig's own checker, which is how a test's Strike reaches
            // the judge.
            judge.Add(new ConditionCheckerFactory { create = () => Checker });
            Judge = scene.Container.Bind(judge.Add(new InstructionPoseCheckController()));
            var lessons = scene.CreateRoot("Lessons");
            Posing = lessons.Add(new DanceTutorialController());
            Rhythm = lessons.Add(new RhythmTutorialController { instructions = rows ?? Array.Empty<RhythmTutorialController.InstructionSet>() });
        });
        World.Scenes.Load("Lessons");
        Signals = World.Scenes.Get("Lessons")!.Container.Signals;
        // One frame is run so that tests begin with components that have already been updated.
        Step();
    }

    public World World { get; } = new();

    public ScriptedChecker Checker { get; } = new();

    public TutorialBgm Bgm { get; private set; } = null!;

    public IntroductionSceneNetworking Networking { get; private set; } = null!;

    public InstructionPoseCheckController Judge { get; private set; } = null!;

    public DanceTutorialController Posing { get; private set; } = null!;

    public RhythmTutorialController Rhythm { get; private set; } = null!;

    public SignalBus Signals { get; }

    public List<string> Heard { get; } = new();

    /// <summary>
    /// Call this before the signal is expected, since earlier ones are not replayed. Without a
    /// describe function, or when it returns null, the type's name is noted.
    /// </summary>
    public void Record<T>(Func<T, string>? describe = null)
        where T : class => Signals.Subscribe<T>(s => Heard.Add(describe?.Invoke(s) ?? typeof(T).Name));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    public void Dispose() => World.Dispose();

    /// <summary>
    /// A judging back end where a strike is a tap: it answers an open check of that call in the next judged frame,
    /// and is gone after it, matched or not.
    /// </summary>
    internal sealed class ScriptedChecker : IInputConditionChecker
    {
        private readonly Dictionary<int, Instruction> open = new();
        /// <summary>
        /// Holds at most one strike; a second one before the next judged frame replaces the first.
        /// </summary>
        private Instruction? struck;

        public IReadOnlyDictionary<int, Instruction> Open => open;

        public void Strike(Instruction call) => struck = call;

        /// <summary>
        /// A key that is already open gets the new instruction, and the failure instruction is
        /// ignored.
        /// </summary>
        public void AddInstruction(int key, Instruction instruction, Instruction failureInstruction) =>
            open[key] = instruction;

        public void RemoveInstruction(int key) => open.Remove(key);

        /// <summary>
        /// The strike is cleared before the search, so it is used up even when nothing matches.
        /// With UP open under key 0, a strike of UP yields key 0 and true; the next call finds no
        /// strike and yields -1 and false. The matched entry stays open until RemoveInstruction,
        /// and clientId is left as it came.
        /// </summary>
        public bool CheckSuccess(out int key, ref int clientId)
        {
            key = -1;
            var call = struck;
            struck = null;
            foreach (var (k, wanted) in open)
            {
                // With no strike the call is null, which equals no instruction, so nothing
                // matches.
                if (wanted == call)
                {
                    key = k;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Reports no failure, so a lesson can only miss a call by running out of beats.
        /// </summary>
        public bool CheckFailure(out int key, ref int clientId)
        {
            key = -1;
            return false;
        }

        public void UpdateCheckCondition()
        {
        }

        public bool IsEnableCheckCondition() => true;
    }
}
