namespace Zorvex;

/// <summary>
/// The host's first entrance: an effect plays where she will stand, then her body grows out of a vertical line
/// (scale x and z from 0, easing in), and her face shows only once she is whole.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's effects in report 1")]
public sealed class LiraeReport01Appear : Component
{
    public static readonly Vector3 initialScale = new(0f, 1f, 0f);

    /// <summary>Seconds from the start until the body begins to grow, and how long it grows.</summary>
    public float appearStartSec = 1f;
    public float appearScaleAnimDuration = 1f;

    public string bodyScaleNodeName = "";
    public Node? effectObject;

    private Node? faceObject;
    private Node? bodyScaleNode;
    private float timeCounter;

    public enum State
    {
        ActivateEffect = 0,
        Wait = 1,
        Scaling = 2,
        End = 3,
    }

    public State state { get; private set; }

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body)
    {
        bodyScaleNode = body.FindNode(bodyScaleNodeName);
        if (bodyScaleNode is not null)
        {
            bodyScaleNode.LocalScale = initialScale;
        }
    }

    public void OnFaceCreated(CharacterSetupData.SetupCharacterID id, Node face)
    {
        faceObject = face;
        face.SetActive(false);
    }

    protected override void Update()
    {
        timeCounter += Time.DeltaTime;
        switch (state)
        {
            case State.ActivateEffect:
                if (effectObject is not null)
                {
                    var at = bodyScaleNode?.Position ?? effectObject.Position;
                    effectObject.Position = new Vector3(at.X, effectObject.Position.Y, at.Z);
                    effectObject.SetActive(true);
                }

                state = State.Wait;
                break;
            case State.Wait:
                if (timeCounter > appearStartSec)
                {
                    (state, timeCounter) = (State.Scaling, 0f);
                }

                break;
            case State.Scaling:
                Grow();
                break;
        }
    }

    private void Grow()
    {
        var r = Math.Clamp(Maths.SafeDivide(timeCounter, appearScaleAnimDuration), 0f, 1f);
        r *= r;
        if (bodyScaleNode is not null)
        {
            bodyScaleNode.LocalScale = new Vector3(r, 1f, r);
        }

        if (timeCounter > appearScaleAnimDuration)
        {
            state = State.End;
            faceObject?.SetActive(true);
            Destroy(this);
        }
    }
}
