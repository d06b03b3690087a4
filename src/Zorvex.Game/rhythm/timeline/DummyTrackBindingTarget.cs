using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Stands in for an object of another scene while a timeline is edited on its own; in the game its tracks are
/// moved to the real object (or to the body a character set-up creates there), and the stand-in goes dark.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "serves timelines edited on their own, outside the game")]
public sealed class DummyTrackBindingTarget : Component
{
    /// <summary>Path of the real object in the target scene.</summary>
    public string targetPath = "";

    /// <summary>The real object is a character set-up; its created body is the target.</summary>
    public bool waitCharacterSetup;

    private IReadOnlyList<TimelineDirector> directors = Array.Empty<TimelineDirector>();
    private Node? target;

    public string TargetPath => targetPath;

    public void SwitchTarget(IReadOnlyList<TimelineDirector> timelineDirectors, Node targetObject)
    {
        directors = timelineDirectors;
        target = targetObject;
        if (waitCharacterSetup && targetObject.GetComponent<CharacterSetup>() is { } setup)
        {
            setup.AddBodyCreatedEventListener(OnBodyCreated);
            return;
        }

        Rebind(targetObject);
    }

    private void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) => Rebind(body);

    private void Rebind(Node real)
    {
        var ownAnimator = GetComponent<Animator>();
        var realAnimator = real.GetComponent<Animator>();
        foreach (var director in directors)
        {
            foreach (var output in director.Outputs)
            {
                var bound = director.GetBinding(output);
                if (bound is null)
                {
                    continue;
                }

                if (ReferenceEquals(bound, Node))
                {
                    director.SetBinding(output, real);
                }
                else if (ownAnimator is not null && ReferenceEquals(bound, ownAnimator))
                {
                    director.SetBinding(output, realAnimator);
                }
            }
        }

        Node.SetActive(false);
    }
}
