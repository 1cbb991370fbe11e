namespace Morvelt;

/// <summary>One tab: its two looks and the page that it shows.</summary>
public sealed class TabToggle(MvButton button, SceneObject select, SceneObject unselect, SceneObject? page) : Component
{
    public void AddClickEvent(Action<string> callback) => button.AddListener(callback);

    public void Selected() => _Show(true);

    public void UnSelected() => _Show(false);

    void _Show(bool selected)
    {
        select.SetActive(selected);
        unselect.SetActive(!selected);
        page?.SetActive(selected);
    }
}
