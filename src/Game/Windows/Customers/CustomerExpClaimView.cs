/*
 * Lists the guests with uncollected reviews and collects them when the window closes. The
 * constructor makes a card for each such guest, and OnShow writes how many there are. The confirm
 * button does nothing but close; the collecting sits in OnClose, so each way of closing leads
 * through it.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>The reviews that have gathered on the board. They are collected however the window closes.</summary>
public sealed class CustomerExpClaimView : UIWindow
{
    const int _COLUMNS = 4;

    readonly MvText _descText;
    readonly MvButton _confirmBtn;

    public CustomerExpClaimView(Kit ui)
    {
        // A lazy query: the cards come into being when the rows below are built. Guests with
        // nothing to collect get none.
        var guests = CustomerModel.Instance.CustomerDatas.Values.Where(guest => guest.SaveData.unclaimExp > 0)
            .Select(guest => _Card(ui, guest));
        // Chunk leaves the last row short, so six guests make rows of four and two.
        ui.Dialog(CustomerText.ReviewsTitle,
            ui.Showcase(ui.Icon(Icons.Heart, 180).Centered().With(new YoyoScale { speed = 3, offset = 0.1f }), 220),
            _descText = ui.Paragraph(),
            ui.Column([.. guests.Chunk(_COLUMNS).Select(row => ui.Row([.. row]).Gapped(12))]).Gapped(12),
            ui.Buttons(_confirmBtn = ui.Button("ConfirmBtn", CustomerText.Collect, Tone.Gold)));
    }

    public static void ShowView() => UIFramework.Instance.ShowWindow<CustomerExpClaimView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<CustomerExpClaimView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "ConfirmBtn")
            Close();
    }

    protected override void OnShow() =>
        _descText.text = StrDefine.STR_CUSTOMER_EXP_CLAIM_DESC.LocaleText(CustomerModel.Instance.GetUnClaimExpCustomerCount());

    protected override void OnClose()
    {
        // Collects for the whole model at once, not card by card.
        CustomerModel.Instance.ClaimSatisfaction();
        var hearts = RewardController.Instance.RewardAnimationData(MvRewardData.Create(RewardType.Satisfaction, 1, 1));
        // The hearts burst from the middle of the confirm button, whichever way the window was
        // closed.
        BlastRewardView.Show(hearts, _confirmBtn.Owner.Rect.WorldCenter);
    }

    static Image _Card(Kit ui, CustomerData guest)
    {
        var gain = ui.Line().Colored(Theme.Gain);
        // Written once while the card is built, so it shows the amount before collecting.
        gain.text = $"+{guest.SaveData.unclaimExp}";
        return ui.Card(
                ui.Icon(guest.DesignData.smallIcon, 140).Centered(),
                ui.Paragraph(guest.DesignData.name).FontSized(30).Tall(74),
                ui.Amount(Icons.Heart, gain))
            .Named($"Reviews{guest.DesignData.id}").Padded(8, 10, 8, 22).Gapped(0).Wide(208);
    }
}
