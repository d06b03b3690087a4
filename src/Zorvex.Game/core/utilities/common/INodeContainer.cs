/*
 * Lets a caller take nodes one at a time until none remain.
 */
namespace Zorvex.Common;

public interface INodeContainer
{
    int GetNodeCount();

    Node? Pop();
}
