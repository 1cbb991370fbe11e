namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>
/// Fades a piece of the HUD out while a window's card reaches over any of it, and in again as that window closes, so that no
/// button or gauge peeks out half hidden round a card's edge. What the cards leave whole stays as it is.
/// </summary>
sealed class HudClearance(UiRect[] pieces) : Component, ILateUpdatable
{
    const float _FADE_SECONDS = 0.16f;
    const UIPriority _OVER_THE_HUD = UIPriority.Dialog | UIPriority.Notice;

    readonly List<UIWindow> _windows = [];
    readonly List<Region> _cards = [];
    readonly UiGroup[] _groups = new UiGroup[pieces.Length];

    public void LateUpdate()
    {
        // The cards where they rest: the pop or slide of a window's opening does not make a piece flicker.
        UIFramework.Instance.GetPriorityWindows(_OVER_THE_HUD, _windows);
        _cards.Clear();
        foreach (var window in _windows)
        {
            if (window.WindowCanvas.Enabled && window.Owner.Find(KitMotion.FramePath) is { HasRect: true, IsActive: true } card)
                _cards.Add(card.Rect.ScreenSlot);
        }

        var step = Time.UnscaledDelta / _FADE_SECONDS;
        for (var i = 0; i < pieces.Length; i++)
        {
            var group = _groups[i] ??= pieces[i].Owner.GetOrAdd<UiGroup>();
            // With no card over the HUD, a piece's place on the screen, a walk up its parents, is not asked for every frame.
            var target = _cards.Count > 0 && pieces[i].Owner.IsActive && _IsReachedOver(pieces[i].ScreenArea) ? 0 : 1;
            if (group.Opacity != target)
                group.Opacity += Math.Clamp(target - group.Opacity, -step, step);
        }
    }

    bool _IsReachedOver(Region piece)
    {
        foreach (var card in _cards)
        {
            if (card.Intersect(piece) is { Width: > 0, Height: > 0 })
                return true;
        }
        return false;
    }
}
