/*
 * Plays through a high-five: the character offers a hand, holds it, and withdraws it on a touch or
 * after a wait, while the face changes along with it. The constructor sets up body and face
 * animators and one entry for Lirae, then passes both nodes to the controller. Tests start the
 * action, step the world and read the animator states, the running flag and the number of
 * listeners on the touch target. The last test concerns a separate hip correction that follows a
 * time curve of its own.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class HighFiveTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly Animator body;
    private readonly Animator face;
    private readonly CharacterHitouchController controller;
    /// <summary>
    /// Shared with the controller's entry, so a test can touch it and count who is listening.
    /// </summary>
    private readonly Target target = new();

    public HighFiveTests()
    {
        body = headless.Scene.CreateRoot("Body").Add(new Animator { Controller = Controller("rest", "offer", "hold", "withdraw") });
        face = headless.Scene.CreateRoot("Face").Add(new Animator { Controller = Controller("calm", "smile", "grin") });
        controller = headless.Scene.CreateRoot("HighFive").Add(new CharacterHitouchController
        {
            hitouchData = new[]
            {
                new CharacterHitouchController.HitouchData
                {
                    targetCharacter = CharacterHitouchController.TargetCharacter.Lirae,
                    instructionObject = target,
                    loopWaitTime = 3f,
                    animData = new[]
                    {
                        new CharacterHitouchController.AnimData
                        {
                            hitouchStartState = "offer", hitouchLoopState = "hold", hitouchEndState = "withdraw",
                        },
                    },
                    faceAnim = new[]
                    {
                        new CharacterHitouchController.FaceAnimData { hitouchStartState = "smile", hitouchEndState = "grin" },
                    },
                },
            },
        });
        controller.OnBodyCreated(CharacterSetupData.SetupCharacterID.Lirae, body.Node);
        controller.OnFaceObjectCreated(CharacterSetupData.SetupCharacterID.Lirae, face.Node);
        // Lets both animators settle in their default states before an action starts.
        headless.Step();
    }

    public void Dispose() => headless.Dispose();

    private sealed class Target : IHitouchTarget
    {
        public event Action? onTouchSuccess;

        /// <summary>
        /// An event without subscribers is null, which counts as zero; this shows whether the
        /// controller unsubscribed.
        /// </summary>
        public int Listeners => onTouchSuccess?.GetInvocationList().Length ?? 0;

        public void Touch() => onTouchSuccess?.Invoke();
    }

    [Fact]
    public void ATouchBeforeTheLoopEndsTheActionAtOnce()
    {
        controller.StartCharacterAction(CharacterHitouchController.TargetCharacter.Lirae);
        headless.Step();
        Assert.Equal("smile", State(face));
        Assert.Equal(1, target.Listeners);

        // Only one step has passed and the offer lasts four, so the touch comes before the hold;
        // the action must neither wait for it nor for the 3 s.
        target.Touch();
        headless.Step(3);

        Assert.False(controller.IsRunning);
        Assert.Equal("withdraw", State(body));
        Assert.Equal("grin", State(face));
        Assert.Equal(0, target.Listeners);
    }

    [Fact]
    public void UntouchedTheHandIsWithdrawnTheWaitAfterTheLoopBegins()
    {
        controller.StartCharacterAction(CharacterHitouchController.TargetCharacter.Lirae);
        // Reaching the hold is awaited because the wait counts from there and not from the start
        // of the action.
        while (State(body) != "hold")
        {
            headless.Step();
        }

        // 24 steps of 0.125 s are exactly the 3 s wait, at which point the action still runs; the
        // next step ends it.
        headless.Step(24);
        Assert.True(controller.IsRunning);
        headless.Step(1);
        Assert.False(controller.IsRunning);
    }

    [Fact]
    public void ACharacterWithoutAnEntryEndsTheRunningActionAndStartsNothing()
    {
        controller.StartCharacterAction(CharacterHitouchController.TargetCharacter.Lirae);
        // Gruum has no entry, but the call still ends Lirae's action, so the hand is withdrawn.
        controller.StartCharacterAction(CharacterHitouchController.TargetCharacter.Gruum);
        headless.Step(3);

        Assert.False(controller.IsRunning);
        Assert.Equal("withdraw", State(body));
    }

    [Fact]
    public void TheHipCorrectionEasesInHoldsAndEasesOut()
    {
        // The saved costume and the entry's first value are both 2, so the correction applies.
        Storage.SetCostumeNo(2);
        var adjust = headless.Scene.CreateRoot("Adjust").Add(new LiraeHighTouchPositionAdjustController
        {
            adjustDuration = 5f,
            adjustData = new[] { new LiraeHighTouchPositionAdjustController.AdjustData(2, 0.5f) },
        });
        var profile = new List<float>();
        for (var t = 0; t < 48; t++)
        {
            headless.Step();
            // Index i holds the value after i + 1 steps, that is at (i + 1) * 0.125 s.
            profile.Add(adjust.adjustInterpolate);
        }

        // Index 4 is 0.625 s into an ease of 1.6 s, about 0.39; by index 12, at 1.625 s, the ease
        // is complete.
        Assert.Equal(0.625f / 1.6f, profile[4], 3);
        Assert.Equal(1f, profile[12]);
        // Index 26 is 3.375 s, just before the ease out begins at 5 - 1.6 = 3.4 s.
        Assert.Equal(1f, profile[26]);
        // Index 29 is 3.75 s, leaving 1.25 s of 5, so about 0.78; index 40 is 5.125 s, past the
        // end.
        Assert.Equal((5f - 3.75f) / 1.6f, profile[29], 3);
        Assert.Equal(0f, profile[40]);
    }

    private static string State(Animator animator)
    {
        // During a blend the state being entered counts as the present one; outside a blend there
        // is no next state and the current one is used.
        var next = animator.GetNextStateInfo(0).State;
        return (next ?? animator.GetCurrentStateInfo(0).State)?.Name ?? "";
    }

    /// <summary>States of half a second; the first is the default and each passes on to the next by itself.</summary>
    private static AnimatorController Controller(params string[] names)
    {
        var controller = new AnimatorController("c");
        var layer = controller.AddLayer("Base");
        AnimatorState? previous = null;
        foreach (var name in names)
        {
            // Only the hold loops, since it has to last until the controller ends it.
            var clip = new AnimationClip(name) { Loop = name == "hold" };
            clip.Position("x", Vector3Curve.Linear((0f, Vector3.Zero), (0.5f, Vector3.One)));
            var state = layer.AddState(name, clip);
            // Only the offer moves on by itself, at the end of its clip and without a blend, so
            // the hold begins 0.5 s after it; the other states are entered when the controller
            // plays them.
            if (previous is not null && previous.Name == "offer")
            {
                previous.AddTransition(state).AfterExitTime(1f).Blend(0f, fixedDuration: true);
            }

            layer.DefaultState ??= state;
            previous = state;
        }

        return controller;
    }
}
