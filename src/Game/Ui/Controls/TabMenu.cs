/*
 * Keeps at most one tab of a group selected. Creation gathers the tabs by name and listens to
 * their clicks; a click or the owner's call ends in SetToggle, which turns the old tab off and the
 * new one on, then reports the name.
 */
namespace Morvelt;

/// <summary>The tabs below it, known by their objects' names. None is selected until the owner chooses one.</summary>
public sealed class TabMenu : Component
{
    readonly Dictionary<string, TabToggle> _toggles = [];
    TabToggle? _selectedToggle;

    public Action<string>? OnChangeEvent { get; set; }

    public void SetToggle(string name)
    {
        if (_toggles.TryGetValue(name, out var toggle))
            SetToggle(toggle);
    }

    public void SetToggle(TabToggle toggle)
    {
        if (toggle == _selectedToggle)
            return;

        _selectedToggle?.UnSelected();
        _selectedToggle = toggle;
        toggle.Selected();
        OnChangeEvent?.Invoke(toggle.Name);
    }

    public void OnSelectTable(string name) => SetToggle(name);

    /// <summary>
    /// Leaves the selection alone: a hidden tab that was selected stays so, and its page isn't
    /// switched off here.
    /// </summary>
    public void HideTogger(string name) => _toggles.GetValueOrDefault(name)?.SetActive(false);

    public void ShowTogger(string name) => _toggles.GetValueOrDefault(name)?.SetActive(true);

    protected override void OnCreate()
    {
        foreach (var toggle in Owner.GetAllInChildren<TabToggle>())
        {
            toggle.AddClickEvent(OnSelectTable);
            toggle.UnSelected();
            _toggles[toggle.Name] = toggle;
        }
    }
}
