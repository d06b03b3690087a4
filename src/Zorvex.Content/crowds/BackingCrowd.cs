using Zorvex.Common;

namespace Zorvex.Content;

/// <summary>
/// The rescued crowd behind the host: four reference dancers, one of each build, and the free stand nodes that
/// freed captives fill row by row.
/// </summary>
public sealed record BackingCrowd(Node Root, NodeContainer StandNodes, Node[] BodyReferences);
