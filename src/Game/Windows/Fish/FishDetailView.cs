/*
 * Shows one fish with its revenue and either its progress to the next star or a way to the shop.
 * The star button only asks FishController; the page changes when the star-up event comes back,
 * which refreshes it and opens FishStarupView. OnShow and OnRefreshWindow share _Refresh, which
 * sets every part from the fish's current state.
 */
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Windows.Shop;
using Tollbrink.Game.World.GameClock;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>One fish's page, where spare cards buy its stars.</summary>
public sealed class FishDetailView : UIWindow
{
    readonly FishCard _card;
    readonly FishBoatMark _boatObj;
    readonly MvText _nameText;
    readonly MvText _descText;
    readonly Image _unlockObj;
    readonly Image _lockObj;
    readonly MvText _revenueText;
    readonly UiRect _countObj;
    readonly SliceHasFillImage _countProgress;
    readonly MvText _countText;
    readonly MvText _maxStarText;
    readonly MvButton _starupBtn;
    readonly MvButton _shopBtn;

    public FishDetailView(Kit ui) =>
        ui.Dialog(_nameText = ui.Title(),
            _card = ui.Element("Card", ui => new FishCard(ui, 460)).Centered().Holding(_boatObj = FishBoatMark.Make(ui)),
            _descText = ui.Paragraph(),
            _unlockObj = ui.Well(
                ui.Row(ui.Line(FishText.Revenue), ui.Spacer(), ui.Amount(Icons.Cash, _revenueText = ui.Heading())),
                _countObj = ui.Row(
                    ui.Line(FishText.SpareCards),
                    ui.Spacer(),
                    ui.Icon(Icons.Fish),
                    ui.Bar(_countProgress = ui.Fill(Theme.Sea), _countText = ui.Outlined()).Wide(340)),
                _maxStarText = ui.Caption(FishText.AllStars)),
            _lockObj = ui.Well(ui.Row(ui.Icon(Icons.Lock), ui.Note(FishText.NotFound))),
            _starupBtn = ui.Button("StarupBtn", Tone.Confirm, ui.Icon(Icons.Star), ui.ButtonText(FishText.StarUp)).Wide(520).Centered(),
            _shopBtn = ui.Button("ShopBtn", FishText.FindInChests, Tone.Plain).Wide(520).Centered()).ClosingItself();

    /// <summary>
    /// Looked up at each use and not kept, so that clicks and events go by the fish in the window's
    /// present data.
    /// </summary>
    FishData _Fish => RequireUserData<FishViewData>().fishData;

    public static void ShowView(FishData fishData) =>
        UIFramework.Instance.ShowWindow<FishDetailView>(UIPriority.Dialog, FishViewData.Of(fishData));

    public static void CloseView() => UIFramework.Instance.CloseWindow<FishDetailView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "StarupBtn")
            FishController.Instance.StartupFish(_Fish.DesignData.id);
        else if (buttonName == "ShopBtn")
            _GoToShop();
    }

    public override void OnRefreshWindow() => _Refresh();

    protected override void OnShow()
    {
        _Refresh();
        // Registered here and not in _Refresh, which runs many times and would add a listener each
        // time. Events for another fish are ignored.
        Listen(FishStarupEventArgs.EventId, (_, e) =>
        {
            if (e is not FishStarupEventArgs starup || starup.FishId != _Fish.DesignData.id)
                return;

            _Refresh();
            FishStarupView.ShowView(_Fish);
        });
    }

    void _GoToShop()
    {
        Close();
        ShopView.ShowView("fish_view", ShopProductCategory.Chest);
    }

    void _Refresh()
    {
        var fish = _Fish;
        _nameText.text = fish.DesignData.name.LocaleText();
        // Passes the full name, because the card would otherwise use the short one.
        _card.Show(fish, _nameText.text);
        _boatObj.Show(fish);
        _descText.text = fish.DesignData.desc.LocaleText();
        _revenueText.text = fish.GetRevenue().UnitString(Rounding.Down);

        var isOwned = fish.SaveData.unlock;
        var copies = fish.SaveData.count;
        // The bar's fill is copies over cost, held at 1: 3 of 8 fill 0.375, and 10 of 8 fill it
        // wholly while the text still says 10/8. A cost of 0 is divided as 1, which avoids a
        // division by zero.
        var cost = fish.GetStarupCost();
        _unlockObj.SetActive(isOwned);
        _lockObj.SetActive(!isOwned);
        _shopBtn.SetActive(!isOwned);
        _maxStarText.SetActive(fish.IsMaxStar());
        // Needs no test for ownership, since this row lies inside _unlockObj and is hidden along
        // with it.
        _countObj.SetActive(!fish.IsMaxStar());
        // Lies outside that well, so it has to test ownership itself. With too few cards the
        // button stays visible but cannot be pressed.
        _starupBtn.SetActive(isOwned && !fish.IsMaxStar());
        _starupBtn.Interactable = fish.CanStarup();
        // The bar, not the figure, turns green when a star can be had: a coloured figure on the bar's blue was hard to read.
        _countProgress.Fill = Math.Min(1, (float)copies / Math.Max(1, cost));
        _countProgress.Color = fish.CanStarup() ? Theme.Green : Theme.Sea;
        _countText.text = StringUtil.Format("{0}/{1}", copies, cost);
    }
}
