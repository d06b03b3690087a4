namespace Zorvex.Engine;

/// <summary>
/// Synchronous signals between components. A signal type is declared in a scope and heard by every subscriber
/// of that scope and its children; sibling scopes may declare the same type apart. Firing is re-entrant and
/// runs handlers in subscription order; handlers may subscribe, unsubscribe or destroy their owner meanwhile,
/// and one removed during a firing is skipped. Senders reuse their payload objects: do not keep them.
/// </summary>
public sealed class SignalBus
{
    private readonly SignalBus? parent;
    private readonly Dictionary<Type, Channel> channels = new();

    public SignalBus(SignalBus? parent = null)
    {
        this.parent = parent;
    }

    public void Declare<T>()
        where T : class
    {
        if (!channels.ContainsKey(typeof(T)))
        {
            channels.Add(typeof(T), new Channel<T>());
        }
    }

    public bool IsDeclared<T>()
        where T : class => Find<T>() is not null;

    public void Subscribe<T>(Action<T> handler)
        where T : class
    {
        var channel = Find<T>();
        if (channel is null)
        {
            Log.Once(LogLevel.Error, "signal-undeclared:" + typeof(T).FullName,
                $"signal {typeof(T).Name} is subscribed to but not declared");
            return;
        }

        channel.Subscribe(handler);
    }

    /// <summary>Removes a handler; removing one that is absent is harmless.</summary>
    public void Unsubscribe<T>(Action<T> handler)
        where T : class => Find<T>()?.Unsubscribe(handler);

    public void Fire<T>(T payload)
        where T : class
    {
        var channel = Find<T>();
        if (channel is null)
        {
            Log.Once(LogLevel.Error, "signal-undeclared-fire:" + typeof(T).FullName,
                $"signal {typeof(T).Name} is fired but not declared");
            return;
        }

        channel.Fire(payload);
    }

    public int SubscriberCount<T>()
        where T : class => Find<T>()?.Count ?? 0;

    /// <summary>Subscriptions across every declared signal of this scope, for leak checks.</summary>
    public int TotalSubscriptions => channels.Values.Sum(channel => channel.Count);

    private Channel<T>? Find<T>()
        where T : class
    {
        for (var bus = this; bus is not null; bus = bus.parent)
        {
            if (bus.channels.TryGetValue(typeof(T), out var channel))
            {
                return (Channel<T>)channel;
            }
        }

        return null;
    }

    private abstract class Channel
    {
        public abstract int Count { get; }
    }

    private sealed class Channel<T> : Channel
        where T : class
    {
        private Entry[] entries = Array.Empty<Entry>();

        public override int Count => entries.Length;

        public void Subscribe(Action<T> handler)
        {
            foreach (var entry in entries)
            {
                if (entry.Handler == handler)
                {
                    return;
                }
            }

            var grown = new Entry[entries.Length + 1];
            entries.CopyTo(grown, 0);
            grown[^1] = new Entry(handler);
            entries = grown;
        }

        public void Unsubscribe(Action<T> handler)
        {
            var index = Array.FindIndex(entries, entry => entry.Handler == handler);
            if (index < 0)
            {
                return;
            }

            entries[index].Removed = true;
            var shrunk = new Entry[entries.Length - 1];
            Array.Copy(entries, 0, shrunk, 0, index);
            Array.Copy(entries, index + 1, shrunk, index, entries.Length - index - 1);
            entries = shrunk;
        }

        public void Fire(T payload)
        {
            var snapshot = entries;
            foreach (var entry in snapshot)
            {
                if (entry.Removed)
                {
                    continue;
                }

                try
                {
                    entry.Handler(payload);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"signal {typeof(T).Name} handler {entry.Handler.Method.Name}");
                }
            }
        }

        private sealed class Entry
        {
            public Entry(Action<T> handler)
            {
                Handler = handler;
            }

            public Action<T> Handler { get; }

            public bool Removed { get; set; }
        }
    }
}
