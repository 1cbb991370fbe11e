/*
 * Shows how many gems are stored against two thresholds, and offers a free claim or a purchase
 * once the first is reached. The constructor lays out two Milestone bars end to end with an arrow
 * over them. OnShow draws the state once and then redraws it on each GemBankChangeEventArgs.
 * _UpdateView reads everything afresh from GemBankModelQuery, so the window keeps no copy of the
 * amounts.
 */
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.GemBank;

/// <summary>The gem bank, with a bar in two stages: up to where it can be emptied, and on to where it is full.</summary>
public sealed class GemBankView : UIWindow
{
    const float _TARGET_WIDTH = 510;
    const float _LIMIT_WIDTH = 220;

    readonly MvText _currentGemTxt;
    readonly Milestone _target;
    readonly Milestone _limit;
    readonly UiRect _arrow;
    readonly MvText _arrowText;
    readonly MvButton _freeBtn;
    readonly ShopButton _purchaseBtn;

    public GemBankView(Kit ui)
    {
        _target = new Milestone(ui, _TARGET_WIDTH, Theme.Violet);
        _limit = new Milestone(ui, _LIMIT_WIDTH, Theme.Gold);
        _arrow = ui.Column(
            ui.Pill(Theme.Teal, _arrowText = ui.Line().Colored(Color.White)),
            ui.Picture(Panels.Tail, 36, 18).Colored(Theme.Teal).Centered()).Gapped(0).PinnedAt(Anchor.TopLeft);
        // The offset set in _UpdateView then places the middle of the arrow's bottom edge, so the
        // tail points at the fill's end.
        _arrow.Pivot = Anchor.Bottom;
        var bars = ui.Row(_target.Bar, _limit.Bar).Gapped(0).Holding(_target.Mark, _limit.Mark, _arrow).Centered();
        // Centres the mark on the joint of the two bars: 510 - 92 / 2 = 464, so it spans 464 to
        // 556.
        _target.Mark.PinnedAt(Anchor.Left, _TARGET_WIDTH - Milestone.Size / 2);
        _limit.Mark.PinnedAt(Anchor.Right, Milestone.Size / 2);

        ui.Dialog(GemBankText.Title,
            ui.Showcase(ui.Icon(ShopArt.PiggyBank, 400), 400),
            ui.Amount(Icons.Gem, _currentGemTxt = ui.Heading().FontSized(72).Colored(Theme.Violet)),
            ui.Well(bars).Padded(0, 116, 36, 84),
            ui.Paragraph(GemBankText.Blurb),
            ui.Buttons(
                _freeBtn = ui.Button("ClaimBtn", StrDefine.StrFree, Tone.Gold),
                _purchaseBtn = ui.ShopButton("BuyBtn", ProductDefine.GEM_BANK))).ClosingItself();
    }

    public static void ShowView() => UIFramework.Instance.ShowWindow<GemBankView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<GemBankView>();

    protected override void OnShow()
    {
        _UpdateView();
        // Has to follow _UpdateView, which decides whether the purchase button is active.
        if (_purchaseBtn.Owner.ActiveSelf)
            Owner.Add<PurchaseRoadTracker>().Expose("gem_bank", "mainmenu");
        Listen(GemBankChangeEventArgs.EventId, (_, _) => _UpdateView());
    }

    void _UpdateView()
    {
        var stored = GemBankModelQuery.CurGem();
        var target = GemBankModelQuery.GemTarget();
        _currentGemTxt.text = _arrowText.text = StringUtil.Format("{0}", stored);
        // The filled lengths add up to the arrow's place. With a target of 1000, a limit of 2000
        // and 1500 stored, the first bar gives 510 and the second half of 220, so x is 620.
        _arrow.Offset = new(_target.Show(stored, 0, target) + _limit.Show(stored, target, GemBankModelQuery.GemLimit()), 24);
        // Below the target both buttons are hidden; from exactly the target on, IsFree picks one
        // of the two.
        _freeBtn.SetActive(stored >= target && GemBankModelQuery.IsFree());
        _purchaseBtn.SetActive(stored >= target && !GemBankModelQuery.IsFree());
    }

    /// <summary>A stage of the bar and the gem at its end, which is grey until it is reached.</summary>
    sealed class Milestone
    {
        public const float Size = 92;

        readonly SliceHasFillImage _progress;
        readonly MvText _text;

        public Milestone(Kit ui, float width, Color color)
        {
            Bar = ui.Bar(_progress = ui.Fill(color)).Sized(width, 48);
            Mark = ui.Icon(Icons.Gem, Size).Holding(_text = ui.Line().PinnedAt(Anchor.Bottom, 0, -48));
        }

        public Image Bar { get; }

        public Image Mark { get; }

        /// <summary>Returns the length that is filled.</summary>
        public float Show(int stored, int from, int to)
        {
            _text.text = StringUtil.Format("{0}", to);
            Mark.Greyed = stored < to;
            // The cast keeps the division from being a whole-number one, and the clamp holds a
            // stage at 0 before its start and at 1 past its end. It needs to to be greater than
            // from.
            _progress.Fill = Math.Clamp((float)(stored - from) / (to - from), 0, 1);
            return _progress.Fill * Bar.Rect.Size.X;
        }
    }
}
