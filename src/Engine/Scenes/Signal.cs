namespace Cinderwake.Engine;

/// <summary>
/// The listeners of a notice, called in order of addition. They may change the list while it is being walked: one that is
/// added waits for the next notice, one that is removed is not called any more. A listener whose owner is gone is dropped.
/// </summary>
public abstract class Listeners<THandler>
    where THandler : Delegate
{
    readonly List<(THandler? Handler, IMortal? Owner)> entries = [];
    int depth;

    public bool IsEmpty => entries.Count == 0;

    /// <param name="owner">By default, the component whose method <paramref name="handler"/> is.</param>
    public void Add(THandler handler, IMortal? owner = null) => entries.Add((handler, owner ?? handler.Target as IMortal));

    public void Remove(THandler handler)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (handler.Equals(entries[i].Handler))
                entries[i] = default;
        }
        Compact();
    }

    public void Clear()
    {
        for (var i = 0; i < entries.Count; i++)
            entries[i] = default;
        Compact();
    }

    private protected void Call<T>(Action<(THandler Handler, T Argument)> invoke, T argument)
    {
        depth++;
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i] is ({ } handler, null or { IsGone: false }))
                Guard.Run(invoke, (handler, argument));
        }
        depth--;
        Compact();
    }

    void Compact()
    {
        if (depth == 0)
            entries.RemoveAll(static entry => entry is (null, _) or (_, { IsGone: true }));
    }
}

public sealed class Signal : Listeners<Action>
{
    public void Raise() => Call(static call => call.Handler(), 0);
}

public class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value) => Call(static call => call.Handler(call.Argument), value);
}
