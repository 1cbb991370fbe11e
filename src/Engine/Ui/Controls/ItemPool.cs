namespace Tollbrink.Engine.Ui.Controls;

/// <summary>The spare items of one template of a virtual list.</summary>
sealed class ItemPool(Func<SceneObject> build)
{
    readonly Stack<SceneObject> _spare = [];

    public SceneObject Take(SceneObject parent)
    {
        var item = _spare.TryPop(out var spare) ? spare : build();
        item.SetParent(parent);
        item.SetActive(true);
        return item;
    }

    /// <summary>The item stays active until <see cref="HideSpare"/>, so one that is taken again at once never notices.</summary>
    public void Return(SceneObject item) => _spare.Push(item);

    public void HideSpare()
    {
        foreach (var item in _spare)
            item.SetActive(false);
    }
}
