namespace Zorvex;

/// <summary>A mob character that the background mob controller places, parameterises and sends away.</summary>
public interface IMobChara
{
    /// <summary>Raised when the mob wants a vanish effect on a node after a delay in seconds.</summary>
    event Action<Node, float>? requestVanishEffect;

    void SetupParam(float[] param);

    void Disappear();

    void SetFollowTargetRoot(Node root);
}
