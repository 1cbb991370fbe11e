/*
 * Shows the amount the player lacks beside a video offer and a pack offer, and leaves the figures
 * to the derived window. The constructor creates the pieces, and LayOut arranges them into the
 * dialog, so a derived constructor calls it with its own pictures and pack button. Showing or
 * refreshing the window runs ShowOffers and then one OnUpdate. From there OnUpdate swaps the video
 * button and the waiting pill according to AdRemainingTime.
 */
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Currencies;

/// <summary>Answers a want of money with two offers: a little for a video, or a pack that covers what is missing.</summary>
public abstract class LackView : VideoOfferWindow
{
    protected const float PictureSize = 280;

    readonly MvText _missing;
    readonly AdButton _adObj;
    readonly Image _countDownObj;
    readonly CountDown _countDown;

    protected LackView(Kit ui, string adPage)
    {
        _missing = ui.Heading().Colored(Theme.Coral.Darker(0.15f));
        _adObj = ui.AdButton("AdBtn", adPage, LackText.Free);
        var timeLeft = ui.ButtonText();
        _countDownObj = ui.WaitPill(timeLeft);
        _countDown = new(timeLeft, units: 2);
        AdReward = ui.RewardLine(ui.Heading());
        PackReward = ui.RewardLine(ui.Heading());
        PackIcon = ui.Icon(null, PictureSize);
    }

    protected RewardAmount AdReward { get; }

    protected RewardAmount PackReward { get; }

    protected Image PackIcon { get; }

    /// <summary>Seconds until the video is offered again.</summary>
    protected abstract int AdRemainingTime { get; }

    public override void OnUpdate()
    {
        var seconds = AdRemainingTime;
        // Nothing below runs unless the countdown's Show returns true, so the swap and the hook
        // are skipped on other updates.
        if (!_countDown.Show(seconds))
            return;

        _countDownObj.SetActive(seconds > 0);
        // The button and the pill share one place and exactly one is active; at 0 seconds it is
        // already the button.
        _adObj.SetActive(seconds <= 0);
        OnAdStateChanged(isOffered: seconds <= 0);
    }

    public override void OnRefreshWindow() => _Refresh();

    protected override void OnShow() => _Refresh();

    /// <summary>Fills in the two offers, and returns the amount that is missing.</summary>
    protected abstract double ShowOffers();

    protected virtual void OnAdStateChanged(bool isOffered) { }

    protected void LayOut(Kit ui, int titleId, string currencyIcon, Component adPicture, Component packPicture, Component packButton)
    {
        Image Offer(Component picture, Color light, RewardAmount reward, Component button) =>
            ui.Card(ui.Showcase(picture, PictureSize, light), reward, button).Padded(24, 56, 24, 36).Gapped(20);

        ui.Dialog(titleId,
            ui.Row(ui.Line(LackText.Missing), ui.Amount(currencyIcon, _missing)).Gapped(16),
            ui.Grid(2,
                Offer(adPicture, Theme.Shallows, AdReward, ui.Overlay(_adObj, _countDownObj).Tall(Theme.ButtonHeight)),
                Offer(packPicture, Theme.Gold, PackReward, packButton)).Gapped(Theme.Gap))
            .ClosingItself()
            .Body.With(new ClickRunGuard());
    }

    void _Refresh()
    {
        // Rounded up, so the figure never understates what is missing.
        _missing.text = ShowOffers().UnitString(Rounding.Up);
        OnUpdate();
    }
}
