namespace Tollbrink.Game.Windows.Guides;

/// <summary>A running guide's mark, hand and dialogue, over everything. Only what the hand points at can be clicked.</summary>
[Window(Silent = true)]
public sealed class GuideView : UIWindow, ILateUpdatable
{
    const float _DIALOGUE_CATCH_UP = 12;
    const float _ROOM_FOR_THE_HAND = 90;

    readonly GuideEventDispatcher guideEventDispatcher = new();
    readonly GuideMark _mark;
    readonly PointingHand _hand;

    public GuideView(Kit ui)
    {
        var catcher = new ClickImg();
        ui.Area().Filling().Named("GuideCatcher").With(new HitArea()).With(catcher).With(guideEventDispatcher);
        _mark = ui.Element("GuideMark", ui => new GuideMark(ui));
        Dialogue = ui.Element("GuideDialogue", ui => new GuideDialogue(ui));
        _hand = ui.Element("GuideHand", ui => new PointingHand(ui));
        _hand.CanTapAt = guideEventDispatcher.Reaches;
        catcher.OnClick = Dialogue.OnClick;
    }

    public GuideDialogue Dialogue { get; }

    /// <summary>The pixel at the hand's fingertip, while a click there would do something.</summary>
    public Vector2? PromptedPoint => _hand.IsLive && guideEventDispatcher.Reaches(_hand.Tip) ? _hand.Tip : null;

    public static GuideView? ShowView() =>
        UIFramework.Instance.GetWindow<GuideView>() ?? UIFramework.Instance.ShowWindow<GuideView>(UIPriority.Guide);

    public static void CloseView() => UIFramework.Instance.CloseWindow<GuideView>();

    public void MarkArea(SceneObject target, Vector2 offset, Vector2 size) => _mark.Frame(target, offset, size);

    public void HideMarkArea() => _mark.SetActive(false);

    public void ClickPrompt(SceneObject target, Vector2 offset, float handRotation, int handType)
    {
        _hand.PointAt(target, offset, handRotation, handType);
        guideEventDispatcher.OpenInteraction(target, GuideEventDispatcher.InteractionType.Click);
    }

    public void HideClickPrompt()
    {
        _hand.SetActive(false);
        guideEventDispatcher.CloseInteraction();
    }

    public void ShowDialogue(string dialogue, int people, string emoji, string sound)
    {
        if (!Dialogue.IsShown)
            Dialogue.Owner.Rect.Offset = _DialoguePlace();
        Dialogue.Show(dialogue, people, emoji, sound);
    }

    public void HideDialogue() => Dialogue.Hide();

    public override void OnReturnKeyEvent() { }

    public void LateUpdate()
    {
        var rect = Dialogue.Owner.Rect;
        if (Dialogue.IsShown)
            rect.Offset = Vector2.Lerp(rect.Offset, _DialoguePlace(), Math.Min(Time.Delta * _DIALOGUE_CATCH_UP, 1));
    }

    protected override void OnShow()
    {
        Listen(ButtonClickEventArgs.EventId, _OnAnyClick);
        Listen(ColliderClickEventArgs.EventId, _OnAnyClick);
    }

    void _OnAnyClick(object? sender, BaseEventArgs args)
    {
        if (!guideEventDispatcher.IsOpenOnPanel)
            guideEventDispatcher.CloseInteraction();
    }

    /// <summary>At the foot of the screen, unless that would hide what the guide is showing.</summary>
    Vector2 _DialoguePlace()
    {
        var screen = Owner.Rect.Area;
        var isOverWindow = UIFramework.Instance.HasPriorityWindow(UIPriority.Dialog);
        var besideWindow = (Theme.PageWidth + GuideDialogue.Width) / 2 + Theme.Gap;
        if (isOverWindow && screen.Width >= 2 * besideWindow + GuideDialogue.Width)
            return new(-besideWindow, 0);

        // Between two marks in one window it stays where it is.
        if (!_mark.IsLive)
            return isOverWindow ? Dialogue.Owner.Rect.Offset with { X = 0 } : Vector2.Zero;

        var mark = _mark.Owner.Rect.AreaIn(Owner.Rect);
        var reach = isOverWindow ? screen.Center.Y : screen.Min.Y + GuideDialogue.Height;
        if (mark.Center.Y >= reach || Math.Abs(mark.Center.X) >= (GuideDialogue.Width + mark.Width) / 2)
            return Vector2.Zero;

        // On top of a low sheet it leaves the sheet's subject in view; a taller window keeps its lower half.
        var foot = _CardTop() is { } top ? Math.Max(Math.Min(screen.Center.Y, top), mark.Max.Y) : mark.Max.Y + _ROOM_FOR_THE_HAND;
        return new(0, foot - screen.Min.Y);
    }

    float? _CardTop() =>
        UIFramework.Instance.GetTopWindow(UIPriority.Dialog)?.Owner.GetInChildren<WindowFrame>()?.Owner.Rect.AreaIn(Owner.Rect).Max.Y;
}
