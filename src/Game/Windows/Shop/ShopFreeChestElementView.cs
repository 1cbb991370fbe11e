/*
 * Shows one of three things in the same place, the free button, the video button or the countdown,
 * as Refresh finds from what ChestModel lets the player open. Update repeats Refresh while the
 * countdown is live, so the time runs on and a button takes its place once a chest can be opened.
 * Both buttons open their chest through _Open, which leaves the work to ChestController.
 */
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.Windows.Chests;
using static Tollbrink.Game.Model.Chests.ChestDefine;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>The day's free chest, then the ones for a video, then the wait for midnight.</summary>
public sealed class ShopFreeChestElementView : ListeningElement, IUpdatable
{
    const float _refreshInterval = 0.5f;

    readonly MvButton _freeButton;
    readonly AdButton _adButton;
    readonly MvText _remainCountText;
    readonly Image _countDownObj;
    readonly MvText _countDownText;
    double _lastRefreshTime;

    public ShopFreeChestElementView(Kit ui) : base(ChestUpdateEventArgs.EventId)
    {
        var color = ShopArt.Lagoon;
        _freeButton = ui.Button("FreeChestBtn", StrDefine.StrFree, Tone.Gold).Calling(() => _Open(FREE_CHEST_ID));
        _adButton = ui.AdButton("AdChestBtn", "chest", ui.ButtonText(ShopText.Open), _remainCountText = ui.ButtonText().FontSized(34));
        // A video that ends without a reward opens nothing.
        _adButton.OnRewardVideoDone = (_, rewarded) =>
        {
            if (rewarded)
                _Open(AD_CHEST_ID);
        };
        // The words and the time read as one line, together in the middle of the pill.
        _countDownObj = ui.Pill(Theme.Shade, ui.Icon(Icons.Clock), ui.Line(ShopText.NextChest).FontSized(34).Colored(Color.White),
            _countDownText = ui.Outlined()).Aligning(Align.Center);

        // The chest is chosen inside the lambda, so each tap shows the one that applies at that
        // moment: the free chest while it can be opened, and else the video one.
        var detail = ui.InfoButton("FreeChestDetailBtn")
            .Calling(() => ChestConfirmView.ShowView(_Chests.CanOpenChest(FREE_CHEST_ID) ? FREE_CHEST_ID : AD_CHEST_ID));
        ui.OfferBanner(color, ui.OfferArt(CHEST_CONFIGS[FREE_CHEST_ID].chestIcon, 350, hasRays: true),
            ui.Row(ui.OfferText(color, 56, ShopText.DailyChest).Left().Growing(), detail),
            ui.OfferNote(ShopText.DailyChestBlurb),
            ui.Overlay(_freeButton.Holding(ui.Badge()), _adButton, _countDownObj).Tall(Theme.ButtonHeight));
    }

    static ChestModel _Chests => ChestModel.Instance;

    public void Update()
    {
        // Limits the refresh to once in half a second instead of every frame, and skips it while
        // the countdown is not live.
        if (_countDownObj.IsLive && Time.Now - _lastRefreshTime >= _refreshInterval)
            Refresh();
    }

    protected override void Refresh()
    {
        // Set on every refresh, so one that comes from elsewhere also restarts the half second.
        _lastRefreshTime = Time.Now;
        var isFree = _Chests.CanOpenChest(FREE_CHEST_ID);
        // The free chest goes first: when both can be opened, only its button shows.
        var isForAd = !isFree && _Chests.CanOpenChest(AD_CHEST_ID);
        _freeButton.SetActive(isFree);
        _adButton.SetActive(isForAd);
        _countDownObj.SetActive(!isFree && !isForAd);

        // cdValue serves here as the number of video openings allowed: with a limit of 5 and 2
        // opened, the text gets 3 and 5.
        var limit = CHEST_CONFIGS[AD_CHEST_ID].cdValue;
        _remainCountText.text = StrDefine.STR_CHEST_REMAIN_COUNT.LocaleText(limit - _Chests.GetChestOpenCount(AD_CHEST_ID), limit);
        _countDownText.text = TimeUtil.CountDownTimeFormat(_Chests.GetChestCooldown(AD_CHEST_ID), 3);
    }

    static void _Open(int chestId) => ChestController.Instance.OpenChest(chestId, isGemLackView: false, isRetry: false);
}
