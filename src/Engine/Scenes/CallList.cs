namespace Tollbrink.Engine.Scenes;

/// <summary>The components that get one kind of call. Those that stopped being live drop out during the next run.</summary>
sealed class CallList<T>(int bit) where T : class
{
    readonly List<(Component Component, T Target)> _entries = [];

    public void Offer(Component component)
    {
        if (component is not T target || (component.ListedIn & bit) != 0)
            return;

        component.ListedIn |= bit;
        _entries.Add((component, target));
    }

    public void Run(Action<T> call)
    {
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (!entry.Component.IsLive)
            {
                entry.Component.ListedIn &= ~bit;
                continue;
            }

            if (kept != i)
                _entries[kept] = entry;
            kept++;

            // Guarded here and not through Log.Guard: this is the busiest loop of the game.
            try
            {
                if (entry.Component.GetsFrameCalls)
                    call(entry.Target);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    public void Clear() => _entries.Clear();
}
