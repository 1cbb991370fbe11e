/*
 * Shows one fish's card against a turning light, with its revenue at the previous star and now.
 * ShowView wraps the fish in a FishViewData, and OnShow reads it back to fill the widgets that the
 * constructor laid out. A refresh of the window runs OnShow again.
 */
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>Celebrates a fish's new star, with its revenue before and after.</summary>
[Window(ShowAudio = UISound.StarUp)]
public sealed class FishStarupView : UIWindow
{
    readonly FishCard _card;
    readonly Image _light;
    readonly MvText _oldRevenueText;
    readonly MvText _newRevenueText;

    public FishStarupView(Kit ui)
    {
        ui.Spotlight(
            ui.Overlay(
                _light = ui.Icon(null, 1300).PinnedAt(Anchor.Center).With(new AutoRotationZ { speed = 12 }),
                _card = ui.Element("Card", ui => new FishCard(ui, 520))),
            ui.Outlined(FishText.NewStar).FontSized(84),
            ui.Card(
                ui.Caption(FishText.Revenue),
                ui.Row(
                    ui.Amount(Icons.Cash, _oldRevenueText = ui.Heading()),
                    ui.Icon(Glyphs.Arrow, 64).Colored(Theme.Gain),
                    ui.Amount(Icons.Cash, _newRevenueText = ui.Heading().FontSized(64).Colored(Theme.Gain)))).Wide(640).Centered(),
            ui.Buttons(ui.Button("ConfirmBtn", FishText.Great, Tone.Gold)));

        // Whole, or the fish's page below would show through, its figures readable beside the new ones.
        ui.Root.Find(KitMotion.Backdrop)?.Require<Image>().Alpha = 1;
    }

    /// <summary>
    /// The star must be raised before this is called, because OnShow takes the fish's saved star as
    /// the new one.
    /// </summary>
    public static void ShowView(FishData fishData) =>
        UIFramework.Instance.ShowWindow<FishStarupView>(UIPriority.Dialog, FishViewData.Of(fishData));

    public static void CloseView() => UIFramework.Instance.CloseWindow<FishStarupView>();

    /// <summary>
    /// The button's name is not checked: any button event that reaches the window closes it.
    /// </summary>
    public override void OnButtonClickEvent(string buttonName) => Close();

    /// <summary>
    /// Running OnShow again also repeats the card's bump.
    /// </summary>
    public override void OnRefreshWindow() => OnShow();

    protected override void OnShow()
    {
        var fish = RequireUserData<FishViewData>().fishData;
        _card.Show(fish);
        _card.Bump(1.35f);
        _light.SetSprite(FishDefine.LightImage[fish.DesignData.tier]);
        // The old figure is worked out from one star less: at star 3 this asks for the revenue at
        // star 2, and the next line for the current one.
        _oldRevenueText.text = StringUtil.Format("{0}", fish.GetRevenue(fish.SaveData.star - 1));
        _newRevenueText.text = StringUtil.Format("{0}", fish.GetRevenue());
    }
}
