namespace Zorvex.Engine;

/// <summary>
/// Lets a solver that writes bone poses every frame start each frame from the pose it was given, not from its
/// own last result. If a bone still holds exactly what the solver wrote, nothing else (an animation, a script)
/// has set it since, so the pose given last time is restored; otherwise the new pose is taken as given. Without
/// this, a solver run over a still skeleton would feed on itself and weights below 1 would creep to 1.
/// </summary>
internal sealed class LocalPoseMemory
{
    private readonly Node[] nodes;
    private readonly Vector3[] givenPositions;
    private readonly Quaternion[] givenRotations;
    private readonly Vector3[] writtenPositions;
    private readonly Quaternion[] writtenRotations;
    private bool hasWritten;

    public LocalPoseMemory(Node[] nodes)
    {
        this.nodes = nodes;
        givenPositions = new Vector3[nodes.Length];
        givenRotations = new Quaternion[nodes.Length];
        writtenPositions = new Vector3[nodes.Length];
        writtenRotations = new Quaternion[nodes.Length];
    }

    /// <summary>Puts back the given pose where the solver's output is untouched, and notes any new one.</summary>
    public void RestoreGiven()
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            var untouched = hasWritten && node.LocalRotation == writtenRotations[i]
                && node.LocalPosition == writtenPositions[i];
            if (untouched)
            {
                node.SetLocalPose(givenPositions[i], givenRotations[i]);
            }
            else
            {
                givenPositions[i] = node.LocalPosition;
                givenRotations[i] = node.LocalRotation;
            }
        }
    }

    /// <summary>Sets the bones to the pose given this frame, for a solver that iterates from it.</summary>
    public void ApplyGiven()
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i].SetLocalPose(givenPositions[i], givenRotations[i]);
        }
    }

    /// <summary>Records what the solver left on the bones.</summary>
    public void RememberWritten()
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            writtenPositions[i] = nodes[i].LocalPosition;
            writtenRotations[i] = nodes[i].LocalRotation;
        }

        hasWritten = true;
    }

    /// <summary>Puts back the last given pose and forgets the output.</summary>
    public void Reset()
    {
        if (hasWritten)
        {
            for (var i = 0; i < nodes.Length; i++)
            {
                nodes[i].SetLocalPose(givenPositions[i], givenRotations[i]);
            }
        }

        hasWritten = false;
    }
}
