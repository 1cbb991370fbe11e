using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Engine.Ui.Layouts;

namespace Tollbrink.Game.Windows.Guides;

/// <summary>A running guide's mark, hand and dialogue, over everything. Only what the hand points at can be clicked.</summary>
[Window(Silent = true)]
public sealed class GuideView : UIWindow, ILateUpdatable
{
    const float _DIALOGUE_CATCH_UP = 12;

    /// <summary>In layout units: how far the opening's ring reaches beyond it.</summary>
    const float _RING_REACH = 16;

    /// <summary>In layout units: how far apart the heights are that the dialogue may stand at.</summary>
    const float _DIALOGUE_STEP = 20;

    /// <summary>Frames between two looks for the dialogue's place: windows slide in under it as it shows.</summary>
    const int _LOOK_EVERY = 6;

    /// <summary>In square layout units, about a short word: the dialogue moves only to hide that much less.</summary>
    const float _WORTH_MOVING = 4000;

    /// <summary>The share of a text beyond which the dialogue counts it as hidden whole.</summary>
    const float _LOST_SHARE = 0.25f;

    static readonly SpeakerSide[] _sides = [SpeakerSide.Left, SpeakerSide.Right, SpeakerSide.None];

    readonly GuideEventDispatcher guideEventDispatcher = new();
    readonly GuideMark _mark;
    readonly PointingHand _hand;
    (Vector2 Offset, SpeakerSide Side, Hiding Cost) _place;
    SceneObject? _markTarget, _handTarget;

    // Set by a new mark or hand: the dialogue goes straight to its new place, as gliding there could cross the opening.
    bool _jumps;
    int _framesToLook;

    public GuideView(Kit ui)
    {
        var catcher = new ClickImg();
        ui.Area().Filling().Named("GuideCatcher").With(new HitArea()).With(catcher).With(guideEventDispatcher);
        _mark = ui.Element("GuideMark", ui => new GuideMark(ui));
        Dialogue = ui.Element("GuideDialogue", ui => new GuideDialogue(ui));
        _hand = ui.Element("GuideHand", ui => new PointingHand(ui));
        _hand.AnswerAt = pixel => guideEventDispatcher.Reaches(pixel) ? guideEventDispatcher.RecipientAt(pixel) : null;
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
        _markTarget = target;
        (_framesToLook, _jumps) = (0, true);
    }

    public void HideMarkArea() => _mark.SetActive(false);

    public void ClickPrompt(SceneObject target, Vector2 offset, float handRotation, int handType)
    {
        _hand.PointAt(target, offset, handRotation, handType);
        _handTarget = target;
        (_framesToLook, _jumps) = (0, true);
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
        rect.Offset = _jumps ? _place.Offset : Vector2.Lerp(rect.Offset, _place.Offset, Math.Min(Time.Delta * _DIALOGUE_CATCH_UP, 1));
        _jumps = false;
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

    /// <summary>Whether the dialogue has a place on this screen, as it now reads, where it would hide no text at all.</summary>
    public bool DialogueHasFreePlace()
    {
        var best = _DialoguePlace(null).Cost;
        return best.Kept == 0 && best.Text == 0;
    }

    /// <summary>
    /// Whether the dialogue must leave a text in sight wherever it stands: a window's title, the heading that names what its
    /// page is about, or a text in the opening, under the hand or on the element that the step points at.
    /// </summary>
    public bool MustShow(Label text)
    {
        var (area, kept) = (_InUnits(text.ScreenTextArea), _KeptInSight());
        return _IsTitle(text) || kept.Any(region => !region.Intersect(area).IsEmpty);
    }

    /// <summary>
    /// Beside a window where the screen has room, else at the height and with the speaker on the side that hide nothing that
    /// must stay in sight, then the least other text: nearest the foot of the screen, the speaker on the left, else none. It
    /// stays where it is unless another place hides less.
    /// </summary>
    (Vector2 Offset, SpeakerSide Side, Hiding Cost) _DialoguePlace((Vector2 Offset, SpeakerSide Side, Hiding Cost)? now)
    {
        var screen = Owner.Rect.Area;
        var texts = new List<Region>();
        var kept = _KeptInSight();
        foreach (var label in _LabelsShown())
        {
            if (_BandOf(label) is { } band)
                kept.Add(_InUnits(band.ScreenArea));
            else
                (_IsTitle(label) ? kept : texts).Add(_InUnits(label.ScreenTextArea));
        }

        var origin = new Vector2(screen.Center.X - GuideDialogue.Width / 2, screen.Min.Y);
        Hiding At(Vector2 offset, SpeakerSide side, float order) => Hiding.Of(Dialogue.Parts(side), origin + offset, kept, texts, order);

        // Beside a window, left before right, before the middle of the screen; in each, lower before higher.
        List<(float X, float Order)> columns = [(0, 0)];
        var besideWindow = (Theme.PageWidth + GuideDialogue.Width) / 2 + Theme.Gap;
        if (UIFramework.Instance.HasPriorityWindow(UIPriority.Dialog) && screen.Width >= 2 * besideWindow + GuideDialogue.Width)
            columns.InsertRange(0, [(-besideWindow, -10), (besideWindow, -5)]);

        var best = (Offset: Vector2.Zero, Side: SpeakerSide.None, Cost: Hiding.Most);
        foreach (var (x, order) in columns)
        {
            for (var height = 0f; height < screen.Height; height += _DIALOGUE_STEP)
            {
                foreach (var (rank, side) in _sides.Index())
                {
                    if (height > 0 && height + Dialogue.Parts(side).Max(part => part.Max.Y) > screen.Height)
                        continue;

                    var cost = At(new(x, height), side, order + height / screen.Height + rank);
                    if (cost.CompareTo(best.Cost) < 0)
                        best = (new(x, height), side, cost);
                }
            }
        }

        // A place beside a window stands only while the window does.
        if (now is { } stands && columns.Any(column => column.X == stands.Offset.X))
        {
            var cost = At(stands.Offset, stands.Side, 0);
            if (cost.Kept <= best.Cost.Kept && (cost.Text <= best.Cost.Text || (best.Cost.Text > 0 && cost.Text < best.Cost.Text + _WORTH_MOVING)))
                return (stands.Offset, stands.Side, cost);
        }
        return best;
    }

    /// <summary>In layout units: the opening and its ring, the hand, and the whole element that the step points at.</summary>
    List<Region> _KeptInSight()
    {
        var kept = new List<Region>();
        if (_mark.IsLive)
            kept.Add(_mark.Owner.Rect.AreaIn(Owner.Rect).Shrink(new(-_RING_REACH)));
        if (_hand.Glove is { } glove)
            kept.Add(_InUnits(glove));
        foreach (var target in (SceneObject?[])[_mark.IsLive ? _markTarget : null, _hand.IsLive ? _handTarget : null])
        {
            if (target is { IsDestroyed: false, IsActive: true, HasRect: true } && target.Layer == FrameworkDefine.UI_LAYER)
                kept.Add(_InUnits(ElementOf(target).Rect.ScreenArea));
        }
        return kept;
    }

    /// <summary>
    /// The card or row that a target stands on, as one of a grid's or a list's cells: a chest with its name and price, a fish, a
    /// trip. A target on no such cell is its own element.
    /// </summary>
    public static SceneObject ElementOf(SceneObject target)
    {
        for (var part = target; part.Parent is { } up && part.Get<UIWindow>() is null; part = up)
        {
            if (up.Get<GridLayout>() is not null || up.Parent?.Get<VirtualList>() is not null)
                return part;
        }
        return target;
    }

    /// <summary>The texts on the screen that are not the guide's own.</summary>
    IEnumerable<Label> _LabelsShown() => LabelAudit.Shown().Where(label => label.Owner.GetInParents<GuideView>() != this);

    /// <summary>A window's title, or the heading that names what its page is about.</summary>
    static bool _IsTitle(Label label) => label.Owner.GetInParents<Subject>() is { Enabled: true } || _BandOf(label) is not null;

    /// <summary>The band of a window's title, for a text on it.</summary>
    static UiRect? _BandOf(Label label) =>
        label.Owner.GetInParents<WindowFrame>() is { } frame && label.Owner.IsWithin(frame.Band.Owner) ? frame.Band : null;

    /// <summary>From pixels to this view's layout units.</summary>
    Region _InUnits(Region pixels)
    {
        var (area, screen) = (Owner.Rect.Area, Owner.Rect.ScreenArea);
        var unitsPerPixel = area.Size / screen.Size;
        return new(area.Min + (pixels.Min - screen.Min) * unitsPerPixel, area.Min + (pixels.Max - screen.Min) * unitsPerPixel);
    }

    /// <summary>
    /// In square layout units, what a place for the dialogue would hide: first of what must stay in sight, then of other text.
    /// Of two places that hide alike, the one of the lower order is the better.
    /// </summary>
    readonly record struct Hiding(float Kept, float Text, float Order) : IComparable<Hiding>
    {
        public static readonly Hiding Most = new(float.MaxValue, float.MaxValue, float.MaxValue);

        public static Hiding Of(IEnumerable<Region> parts, Vector2 origin, List<Region> kept, List<Region> texts, float order)
        {
            var placed = parts.Select(part => new Region(part.Min + origin, part.Max + origin)).ToList();
            var onKept = placed.Sum(part => kept.Sum(region => _AreaOf(part.Intersect(region))));
            var onText = 0f;
            foreach (var text in texts)
            {
                var hidden = placed.Sum(part => _AreaOf(part.Intersect(text)));
                // A text hidden for the most part is lost whole: many short ones weigh more than one long one.
                onText += hidden + (hidden > _AreaOf(text) * _LOST_SHARE ? _WORTH_MOVING : 0);
            }
            return new(onKept, onText, order);
        }

        public int CompareTo(Hiding other) =>
            Kept != other.Kept ? Kept.CompareTo(other.Kept) : Text != other.Text ? Text.CompareTo(other.Text) : Order.CompareTo(other.Order);
    }

    static float _AreaOf(Region region) => region.IsEmpty ? 0 : region.Width * region.Height;
}
