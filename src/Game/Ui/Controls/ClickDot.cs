/*
 * Init binds the dot to a page index, which a click hands to the callback and UpdateView compares
 * with the selected one.
 */
namespace Morvelt;

/// <summary>The dot of one page among several.</summary>
public sealed class ClickDot(MvButton button, SceneObject normal, SceneObject select) : Component
{
    int _index;

    public void Init(int index, Action<int> callback)
    {
        _index = index;
        button.AddListener(_ => callback(index));
    }

    public void UpdateView(int selectedIndex)
    {
        select.SetActive(_index == selectedIndex);
        normal.SetActive(_index != selectedIndex);
    }
}
