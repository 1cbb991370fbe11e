namespace Tollbrink.Game.Windows.Guides;

/// <summary>A running guide's mark, hand and dialogue, over everything. Only what the hand points at can be clicked.</summary>
[Window(Silent = true)]
public sealed class GuideView : UIWindow, ILateUpdatable
{
    const float _DIALOGUE_CATCH_UP = 12;
    const float _ROOM_FOR_THE_HAND = 90;

    /// <summary>In layout units: how far apart the heights are that the dialogue may stand at.</summary>
    const float _DIALOGUE_STEP = 40;

    /// <summary>Frames between two looks for the dialogue's place: windows slide in under it as it shows.</summary>
    const int _LOOK_EVERY = 6;

    /// <summary>In square layout units, about a short word: the dialogue moves only to hide that much less.</summary>
    const float _WORTH_MOVING = 4000;

    /// <summary>How many times over the dialogue counts what it hides of the opening, the hand and a window's title.</summary>
    const float _MATTERS = 50;

    static readonly SpeakerSide[] _sides = [SpeakerSide.Left, SpeakerSide.Right, SpeakerSide.None];

    readonly GuideEventDispatcher guideEventDispatcher = new();
    readonly GuideMark _mark;
    readonly PointingHand _hand;
    (Vector2 Offset, SpeakerSide Side, float Cost) _place;
    int _framesToLook;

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

    // The dialogue looks for its place again at once, as it must stand clear of a new mark or hand.
    public void MarkArea(SceneObject target, Vector2 offset, Vector2 size)
    {
        _mark.Frame(target, offset, size);
        _framesToLook = 0;
    }

    public void HideMarkArea() => _mark.SetActive(false);

    public void ClickPrompt(SceneObject target, Vector2 offset, float handRotation, int handType)
    {
        _hand.PointAt(target, offset, handRotation, handType);
        _framesToLook = 0;
        guideEventDispatcher.OpenInteraction(target, GuideEventDispatcher.InteractionType.Click);
    }

    public void HideClickPrompt()
    {
        _hand.SetActive(false);
        guideEventDispatcher.CloseInteraction();
    }

    public void ShowDialogue(string dialogue, int people, string emoji, string sound)
    {
        var wasShown = Dialogue.IsShown;
        Dialogue.Show(dialogue, people, emoji, sound);
        if (!wasShown)
        {
            _place = _DialoguePlace(null);
            (Dialogue.Owner.Rect.Offset, Dialogue.Side, _framesToLook) = (_place.Offset, _place.Side, _LOOK_EVERY);
        }
    }

    public void HideDialogue() => Dialogue.Hide();

    public override void OnReturnKeyEvent() { }

    public void LateUpdate()
    {
        if (!Dialogue.IsShown)
            return;

        if (--_framesToLook <= 0)
        {
            (_place, _framesToLook) = (_DialoguePlace(_place), _LOOK_EVERY);
            Dialogue.Side = _place.Side;
        }
        var rect = Dialogue.Owner.Rect;
        rect.Offset = Vector2.Lerp(rect.Offset, _place.Offset, Math.Min(Time.Delta * _DIALOGUE_CATCH_UP, 1));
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

    /// <summary>
    /// Beside a window where the screen has room, else at the height and with the speaker on the side that hide the least
    /// text: none of the opening and the hand round it, nearest the foot of the screen, the speaker on the left. It stays
    /// where it is unless another place hides less.
    /// </summary>
    (Vector2 Offset, SpeakerSide Side, float Cost) _DialoguePlace((Vector2 Offset, SpeakerSide Side, float Cost)? now)
    {
        var screen = Owner.Rect.Area;
        var besideWindow = (Theme.PageWidth + GuideDialogue.Width) / 2 + Theme.Gap;
        if (UIFramework.Instance.HasPriorityWindow(UIPriority.Dialog) && screen.Width >= 2 * besideWindow + GuideDialogue.Width)
            return (new(-besideWindow, 0), SpeakerSide.Left, 0);

        var texts = _TextsShown().Select(text => (_InUnits(text.Text), text.Weight)).ToList();
        List<Region> opening = [.. _mark.IsLive ? [_mark.Owner.Rect.AreaIn(Owner.Rect).Shrink(new(-_ROOM_FOR_THE_HAND))] : (Region[])[],
            .. _hand.Glove is { } glove ? [_InUnits(glove)] : (Region[])[]];
        var origin = new Vector2(screen.Center.X - GuideDialogue.Width / 2, screen.Min.Y);
        var best = (Offset: Vector2.Zero, Side: SpeakerSide.None, Cost: float.MaxValue);
        for (var height = 0f; height < screen.Height; height += _DIALOGUE_STEP)
        {
            foreach (var (rank, side) in _sides.Index())
            {
                if (height > 0 && height + Dialogue.Parts(side).Max(part => part.Max.Y) > screen.Height)
                    continue;

                var cost = _Hidden(Dialogue.Parts(side), origin + new Vector2(0, height), texts, opening) + height / screen.Height + rank;
                if (cost < best.Cost)
                    best = (new(0, height), side, cost);
            }
        }

        if (now is { } stands && stands.Offset.X == 0)
        {
            var cost = _Hidden(Dialogue.Parts(stands.Side), origin + stands.Offset, texts, opening) + stands.Offset.Y / screen.Height
                + Array.IndexOf(_sides, stands.Side);
            if (cost < best.Cost + _WORTH_MOVING)
                return (stands.Offset, stands.Side, cost);
        }
        return best;
    }

    /// <summary>In square layout units: the texts that the parts would hide, with the opening and the hand many times over.</summary>
    static float _Hidden(IEnumerable<Region> parts, Vector2 origin, List<(Region Text, float Weight)> texts, List<Region> opening)
    {
        var hidden = 0f;
        foreach (var part in parts)
        {
            var placed = new Region(part.Min + origin, part.Max + origin);
            foreach (var (text, weight) in texts)
                hidden += _AreaOf(placed.Intersect(text)) * weight;
            foreach (var open in opening)
                hidden += _AreaOf(placed.Intersect(open)) * _MATTERS;
        }
        return hidden;
    }

    /// <summary>In pixels: where the texts that are not the guide's own stand, the windows' titles as many times over as the opening.</summary>
    List<(Region Text, float Weight)> _TextsShown()
    {
        return
        [
            .. LabelAudit.Shown().Where(label => label.Owner.GetInParents<GuideView>() != this)
                .Select(label => (label.ScreenTextArea, _IsTitle(label) ? _MATTERS : 1f)),
        ];

        static bool _IsTitle(Label label) => label.Owner.GetInParents<WindowFrame>() is { } frame && _IsWithin(label.Owner, frame.Band.Owner);

        static bool _IsWithin(SceneObject part, SceneObject holder) => part == holder || (part.Parent is { } up && _IsWithin(up, holder));
    }

    /// <summary>From pixels to this view's layout units.</summary>
    Region _InUnits(Region pixels)
    {
        var (area, screen) = (Owner.Rect.Area, Owner.Rect.ScreenArea);
        var unitsPerPixel = area.Size / screen.Size;
        return new(area.Min + (pixels.Min - screen.Min) * unitsPerPixel, area.Min + (pixels.Max - screen.Min) * unitsPerPixel);
    }

    static float _AreaOf(Region region) => region.IsEmpty ? 0 : region.Width * region.Height;
}
