/*
 * Registers one window with five deliberate mistakes beside the shipped ones and runs the window
 * rules over them all. The expected list is complete, so a fault in a shipped window fails the
 * test as well.
 */
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Shop;
using Tollbrink.Playtest.Harness;
using Tollbrink.Playtest.Lint;

namespace Tollbrink.Content.Tests.Tables;

public sealed class WindowLintTests
{
    [Fact]
    public void A_spoilt_window_is_reported_for_each_of_its_mistakes_and_no_shipped_window_is()
    {
        using var game = TestGame.Deserted(TestGame.TopRank);
        Kit.RegisterTemplate("Assets/Game/Prefabs/UI/Spoilt.prefab", ui =>
        {
            ui.Root.Rect.Stretch();
            // The dialog is built first, because the next line looks for its backdrop.
            var window = new ExitDialog(ui);
            ui.Root.Find("Backdrop")?.SetActive(false);
            ui.Button("ClaimBtn", 0).HoldOn = true;
            ui.Button("WiredBtn", 0).AddListener(_ => { });
            ui.ShopButton("BuyBtn").Owner.GetInChildren<MvButton>(includeInactive: true)?.enableAutoListener = true;
            ui.Area().Named("Shortcut").With(new GotoShopButton()).Hidden();
            return window;
        });

        // The order counts, and it is the order of the check, not of construction: Shortcut is
        // added last but reported first.
        Assert.Equal(
            [
                "Spoilt: Shortcut hides itself, so it must start active",
                "Spoilt: ClaimBtn is no upgrade, but repeats on hold",
                "Spoilt: a widget wires WiredBtn, so its automatic listener must be off",
                "Spoilt: a widget wires BuyBtn, so its automatic listener must be off",
                "Spoilt: clicks reach what is behind it",
            ],
            WindowRules.Check().Select(fault => $"{fault.Row}: {fault.Reason}"));
    }
}
