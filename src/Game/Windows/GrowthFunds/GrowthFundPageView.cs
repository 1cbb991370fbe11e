/*
 * Builds a fund's banner with its buy button, and below it a virtual list with a row for each
 * step. OnStart fills the list and scrolls to the step that matters, and _ProvideRow binds rows as
 * the list asks for them. Progress is polled in Update, while GrowthFundView calls RefreshRows
 * after a claim and OnPaid after a purchase.
 */
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.GrowthFunds;

/// <summary>One fund's offer, above the ladder of its steps.</summary>
public sealed class GrowthFundPageView : Component, IUpdatable
{
    readonly GrowthFundType _fundType;
    readonly ShopButton _shopButton;
    readonly MvText _progressText;
    readonly VirtualList _fundListView;
    readonly Cadence _poll = new(seconds: 1);
    /// <summary>
    /// The progress last drawn. The header and the rows both use it, so they agree, and Update
    /// compares against it to spot a change.
    /// </summary>
    int _progress;

    public GrowthFundPageView(Kit ui, GrowthFundType fundType)
    {
        _fundType = fundType;
        var total = ui.OfferText(ShopArt.Royal, 64).Colored(Theme.Gold);
        total.text = StringUtil.Format("{0}", _Fund.GetTotalGem());
        ui.Column(
            ui.OfferBanner(ShopArt.Royal, ui.OfferArt(_Fund.DesignData.icon, 250, hasRays: true).Wide(310),
                ui.Row(ui.Amount(Icons.Gem, total), ui.OfferText(ShopArt.Royal, 40, GrowthFundText.InAll)).Gapped(14).Aligning(Align.Start),
                ui.OfferNote(GrowthFundText.BlurbOf(fundType)),
                _shopButton = ui.ShopButton("FundBuyBtn", _Fund.DesignData.productId).Tall(OfferPieces.ButtonHeight)),
            ui.Row(
                ui.Line(StrDefine.StrFree).Colored(Theme.Sea).Wide(GrowthFundTrackView.Width),
                ui.Pill(Theme.Teal, _progressText = ui.Line().FontSized(36).Colored(Color.White)).Tall(60).Growing(),
                ui.Line(GrowthFundText.PaidTrack).Colored(Theme.Violet).Wide(GrowthFundTrackView.Width)).Padded(20, 0),
            _fundListView = ui.List(1, GrowthFundElementView.Template).Padded(20, 10)).Gapped(14);
    }

    GrowthFundData _Fund => GrowthFundModel.Instance.GetGrowthFundData(_fundType);

    public void RefreshRows()
    {
        // Must be set before the list refreshes, as _ProvideRow passes this field to the rows.
        _progress = GrowthFundController.Instance.GetGrowthFundProgress(_fundType);
        _progressText.text = GrowthFundText.Measure(_fundType, _progress);
        _fundListView.Refresh();
    }

    public void OnPaid()
    {
        _shopButton.SetPurchased(anima: true);
        RefreshRows();
    }

    /// <summary>
    /// Looks at the progress when the one-second cadence ticks, and redraws only if it differs from
    /// what is shown.
    /// </summary>
    public void Update()
    {
        // Guests go on leaving happy behind the window.
        if (_poll.Tick() && _progress != GrowthFundController.Instance.GetGrowthFundProgress(_fundType))
            RefreshRows();
    }

    // Not before the page's first showing: a list that is hidden has no room to scroll in.
    protected override void OnStart()
    {
        // A fund bought earlier is marked without the animation that OnPaid plays.
        if (_Fund.SaveData.paid)
            _shopButton.SetPurchased(anima: false);
        // Loads the progress before Show asks for the first rows, which would otherwise be drawn
        // with 0.
        RefreshRows();
        _fundListView.Show(_Fund.GetElementCount(), _ProvideRow);
        var unclaimed = GrowthFundController.Instance.NearestUnClaimed(_fundType);
        // An index of -1 means that nothing waits to be claimed; the list then goes to the step
        // that NearestUnActived returns.
        _fundListView.ScrollToIndex(unclaimed != -1 ? unclaimed : GrowthFundController.Instance.NearestUnActived(_fundType));
    }

    GrowthFundElementView _ProvideRow(int index)
    {
        var row = _fundListView.Take<GrowthFundElementView>(GrowthFundElementView.Template.Name);
        row.UpdateView(_Fund, _progress, index);
        return row;
    }
}
