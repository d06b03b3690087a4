/*
 * Binds one instance, whose posing list starts out empty, into the container, so code that
 * resolves it shares that list.
 */
namespace Zorvex;

/// <summary>Binds the posing lesson's calls, in order.</summary>
public sealed class TutorialInstructionInstaller : IInstaller
{
    public TutorialInstruction tutorialInstruction = new();

    public void InstallBindings(Container container) => container.Bind(tutorialInstruction);

    public sealed class TutorialInstruction
    {
        public List<InstructionSet> posing = new();
    }
}
