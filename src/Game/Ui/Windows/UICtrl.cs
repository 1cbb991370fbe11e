namespace Morvelt;

/// <summary>Hears from the buttons below it by their names.</summary>
public abstract class UICtrl : Component
{
    List<MvButton> _buttons = [];

    public virtual void OnButtonClickEvent(string buttonName) { }

    /// <summary>An ad button's video, or its free stand-in, has ended.</summary>
    public virtual void OnRewardVideoEvent(string buttonName, bool rewarded) { }

    /// <summary>Lays out now, so that the positions below can be read.</summary>
    public void RebuildLayout(UiRect? rect = null) => (rect ?? Owner.Rect).Rebuild();

    protected override void OnCreate()
    {
        _buttons = Owner.GetAllInChildren<MvButton>(includeInactive: true);
        foreach (var button in _buttons.Where(button => button.enableAutoListener))
            button.AddListener(OnButtonClickEvent);
        foreach (var adButton in Owner.GetAllInChildren<AdButton>(includeInactive: true))
            adButton.OnRewardVideoDone ??= OnRewardVideoEvent;
    }

    protected override void OnDestroy() => _buttons.ForEach(button => button.RemoveListener());
}
