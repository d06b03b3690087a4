namespace Zorvex.Engine;

public enum NetworkDelivery
{
    /// <summary>Arrives once, in the order sent: flags, scores, ids.</summary>
    ReliableOrdered = 0,

    /// <summary>May be lost; an older packet never replaces a newer one: poses sent every frame.</summary>
    Sequenced = 1,
}
