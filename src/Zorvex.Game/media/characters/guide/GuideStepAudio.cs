namespace Zorvex;

/// <summary>
/// Footsteps for the guide's walk: at each time of the table a step clip plays at her hips, never the same
/// clip twice in a row when there are several.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's guide behaviours")]
public sealed class GuideStepAudio : Component
{
    public const string targetNodeName = "Hips";

    public AudioClip[] clips = Array.Empty<AudioClip>();
    public Node? targetNode;

    /// <summary>Seconds from the start of each step.</summary>
    public float[] timeTable = Array.Empty<float>();

    public Random random = Random.Shared;

    private float elapsedTime;
    private int stepIndex;
    private int clipIndex;

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        targetNode = body.FindNode(targetNodeName);

    protected override void Update()
    {
        if (targetNode is not { ActiveInHierarchy: true })
        {
            return;
        }

        Node.Position = targetNode.Position;
        elapsedTime += Time.DeltaTime;
        if (stepIndex >= timeTable.Length)
        {
            Destroy(this);
            return;
        }

        if (elapsedTime > timeTable[stepIndex] && clips.Length > 0)
        {
            var source = GetComponent<AudioSource>();
            if (source is not null)
            {
                source.Clip = clips[clipIndex];
                source.Play();
            }

            stepIndex++;
            clipIndex = clips.Length > 1 ? (clipIndex + random.Next(1, clips.Length)) % clips.Length : 0;
        }
    }
}
