namespace Zorvex.Engine;

/// <summary>
/// The order in which component types wake, start and update: lower first, then in the order they were enabled.
/// Types not listed run at 0. A game declares its entries in one place, each with its reason.
/// </summary>
public sealed class ScriptOrder
{
    private readonly Dictionary<Type, int> orders = new();
    private readonly Dictionary<Type, string> reasons = new();
    private readonly Dictionary<Type, int> resolved = new();

    public void Set<T>(int order, string reason) => Set(typeof(T), order, reason);

    public void Set(Type type, int order, string reason)
    {
        orders[type] = order;
        reasons[type] = reason;
        resolved.Clear();
    }

    /// <summary>The order of a type, inherited from the nearest listed base type.</summary>
    public int Of(Type type)
    {
        if (resolved.TryGetValue(type, out var order))
        {
            return order;
        }

        order = 0;
        for (var t = type; t is not null; t = t.BaseType)
        {
            if (orders.TryGetValue(t, out var listed))
            {
                order = listed;
                break;
            }
        }

        resolved[type] = order;
        return order;
    }

    public IEnumerable<(Type Type, int Order, string Reason)> Entries =>
        orders.OrderBy(pair => pair.Value).Select(pair => (pair.Key, pair.Value, reasons[pair.Key]));
}
