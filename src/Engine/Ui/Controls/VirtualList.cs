namespace Tollbrink.Engine.Ui.Controls;

/// <summary>A scrolling list or grid that has items only for the indices in view, and reuses them as it scrolls.</summary>
public sealed class VirtualList : ScrollView
{
    // Measuring a row can bring others into view; this many rounds settle any list that is worth showing.
    const int MostRounds = 4;

    readonly Dictionary<string, ItemPool> _pools = [];
    readonly ListCells _cells;
    Func<int, Component?>? _provider;

    /// <summary>The place in the shown cells for which the provider is being asked.</summary>
    int _filling;

    public VirtualList() => _cells = new(this);

    public int Columns { get; init => field = Math.Max(1, value); } = 1;

    public Vector2 Gap { get; init; }

    /// <summary>Setting it fills the shown items afresh, and keeps the position as far as it can.</summary>
    public int Count
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Refresh();
            if (Position > MaxPosition)
                Settle(() => MaxPosition);
        }
    }

    RowLengths Rows => _cells.Rows;

    List<ListCell> Shown => _cells.Shown;

    public void AddTemplate(string name, Func<SceneObject> build) => _pools.Add(name, new(build));

    /// <summary>Starts from the top. The provider calls <see cref="Take{T}"/>, fills the item for its index and returns it.</summary>
    public void Show(int count, Func<int, Component?> provider)
    {
        (_provider, Position) = (provider, 0);
        Count = count;
    }

    /// <summary>For the provider: an item of a template, new or used.</summary>
    public T Take<T>(string template) where T : Component
    {
        var pool = _pools[template];
        var item = pool.Take(Content.Owner);
        Shown[_filling] = Shown[_filling] with { Item = item, Pool = pool };
        return item.Require<T>();
    }

    /// <summary>Asks the provider again for every index in view.</summary>
    public void Refresh()
    {
        ReleaseOutside(0, Count);
        if (Rows.Resize((Count + Columns - 1) / Columns, Along(Gap)))
            Content.Invalidate();

        for (var i = 0; i < Shown.Count; i++)
        {
            Release(i);
            Provide(i);
        }
        FillView();
    }

    /// <summary>Brings an index to the start of the view, or as near as the end of the list allows.</summary>
    public void ScrollToIndex(int index) => Settle(() => Rows.Start(Math.Clamp(index / Columns, 0, Rows.Count)));

    public override void LateUpdate()
    {
        base.LateUpdate();
        FillView();
    }

    internal override void OnAttach()
    {
        base.OnAttach();
        Content.Owner.Add(_cells);
    }

    /// <summary>Jumps to a position that shifts as the rows around it are measured.</summary>
    void Settle(Func<float> position)
    {
        for (var round = 0; round < MostRounds; round++)
        {
            ScrollTo(position());
            FillView();
        }
    }

    void FillView()
    {
        for (var round = 0; round < MostRounds && Rows.Count > 0; round++)
        {
            if (!FillOnce())
                break;
        }

        foreach (var pool in _pools.Values)
            pool.HideSpare();
    }

    /// <summary>Shows the rows in view, and returns whether their lengths were news.</summary>
    bool FillOnce()
    {
        var near = Position - (Axis == Axis.Vertical ? Padding.Top : Padding.Left);
        var far = near + Along(Rect.Area.Size);
        var first = Rows.At(near);
        ReleaseOutside(first * Columns, (Rows.At(far) + 1) * Columns);

        // What the player already sees must stay still when the rows before it turn out longer or shorter than guessed.
        var steady = Shown.Count > 0 ? Shown[0].Index / Columns : first;
        var steadyStart = Rows.Start(steady);

        var changed = false;
        for (var row = first; row < Rows.Count && Rows.Start(row) - Rows.Start(steady) <= far - steadyStart; row++)
        {
            for (var index = row * Columns; index < Math.Min(Count, (row + 1) * Columns); index++)
                Cover(index);
            changed |= Rows.Measure(row, _cells.MeasureRow(row));
        }

        if (changed)
        {
            Content.Invalidate();
            MoveTo(Position + Rows.Start(steady) - steadyStart);
        }
        return changed;
    }

    /// <summary>The shown cells are kept in the order of their indices.</summary>
    void Cover(int index)
    {
        var place = 0;
        while (place < Shown.Count && Shown[place].Index < index)
            place++;
        if (place < Shown.Count && Shown[place].Index == index)
            return;

        Shown.Insert(place, new(index));
        Provide(place);
    }

    void Provide(int place)
    {
        _filling = place;
        if (_provider?.Invoke(Shown[place].Index) == null)
            Release(place);
        Content.Invalidate();
    }

    void Release(int place)
    {
        if (Shown[place] is { Item: { } item, Pool: { } pool })
            pool.Return(item);
        Shown[place] = new(Shown[place].Index);
    }

    void ReleaseOutside(int firstIndex, int endIndex)
    {
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].Index >= firstIndex && Shown[i].Index < endIndex)
                continue;

            Release(i);
            Shown.RemoveAt(i);
        }
    }
}
