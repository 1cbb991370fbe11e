/*
 * Builds a fixed dialog in its constructor: a grid of the three card tiers, then one step each on
 * chests, boats and stars. Two local functions make the repeated pieces, and the static methods
 * open and close the window through the UI framework.
 */
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>Tells where fish cards come from and what they are for.</summary>
public sealed class FishExplanationView : UIWindow
{
    public FishExplanationView(Kit ui)
    {
        // Icon and colour are both looked up by tier, so a tier shown here needs an entry in each
        // table.
        Component Tier(FishDefine.Tier tier, int nameId) => ui.Column(
            ui.Icon(FishDefine.Icon[tier], 130).Centered(), ui.Line(nameId).Colored(FishDefine.BgColor[tier].Darker(0.3f))).Gapped(6);
        Component Step(string icon, int textId) => ui.Card(ui.Row(ui.Icon(icon, 140), ui.Paragraph(textId).Left().Growing()));

        ui.Dialog(FishText.About,
            ui.Well(ui.Grid(3,
                Tier(FishDefine.Tier.Blue, FishText.Common),
                Tier(FishDefine.Tier.Purple, FishText.Rare),
                Tier(FishDefine.Tier.Orange, FishText.Legendary))),
            Step(ChestDefine.CHEST_CONFIGS[ChestDefine.FREE_CHEST_ID].chestIcon, FishText.AboutChests),
            Step(MenuIcons.Boat, FishText.AboutBoats),
            Step(Icons.Star, FishText.AboutStars)).ClosingItself();
    }

    public static void ShowView() => UIFramework.Instance.ShowWindow<FishExplanationView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<FishExplanationView>();
}
