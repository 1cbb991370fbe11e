/*
 * Shows a fixed help dialog of three cards, each a row of icons above a text, with a button that
 * closes it. It keeps no state and reads no guest.
 */
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>Explains in three pictures how pleased guests turn into gems and higher prices.</summary>
public sealed class CustomerExplanationView : UIWindow
{
    public CustomerExplanationView(Kit ui)
    {
        // Arrows are drawn small and teal between the full-size pictures, so an icon list reads as
        // "this leads to that": the second card goes from the satisfied face to the heart.
        Image Step(int textId, params string[] icons) =>
            ui.Card(ui.Row([.. icons.Select(icon => icon == Glyphs.Arrow ? ui.Icon(icon, 56).Colored(Theme.Teal) : ui.Icon(icon, 116))]),
                ui.Paragraph(textId).FontSized(36));

        ui.Dialog(CustomerText.HelpTitle,
            Step(CustomerText.HelpWishes, [.. GameDefine.RatingIcon.Values]),
            Step(CustomerText.HelpReviews, CustomerRatingElementView.LikeIcon, Glyphs.Arrow, Icons.Heart),
            Step(CustomerText.HelpRewards, Icons.Star, Glyphs.Arrow, Icons.Gem, Icons.Cash),
            ui.Buttons(ui.Button("OkBtn", DialogText.Okay))).Body.Gapped(20);
    }

    public static void ShowView() => UIFramework.Instance.ShowWindow<CustomerExplanationView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<CustomerExplanationView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "OkBtn")
            Close();
    }
}
