/*
 * Checks the two kinds of starter packs, the chain in the newbee pack window and the welcome
 * packs: what they pay, how often, and what is logged. The window tests unlock the feature and
 * click through the packs, with an extra store click for those that have a product. The welcome
 * pack tests call the controllers directly in a game made by WithExtras. Holdings is created
 * before the claims, so that it adds up only what they bring.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Offers;
using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Game.Tests.Windows.NewbeePacks;

public sealed class NewbeePackTests
{
    [Fact]
    public void The_window_pops_up_at_the_unlock_and_opens_one_pack_after_another_until_it_goes_for_good()
    {
        using var game = TestGame.Deserted(1);
        var holdings = new Holdings();
        game.Unlock(FeatureType.NewbeePack);

        // The locked packs' buttons, free and paid alike, are greyed and take no click.
        game.RunUntil(() => game.IsShown("PackBuyBtn2"));
        foreach (var locked in new[] { "PackClaimBtn3", "PackBuyBtn2" })
        {
            // A missing button gives null, which Assert.False rejects as well, so the check cannot
            // pass for want of a button.
            Assert.False(TestGame.Shown(locked).Single().GetInChildren<MvButton>(includeInactive: true)?.Interactable);
            // Clicks the bare screen point, as a player could on a greyed button.
            game.Host.Click(TestGame.CentreOf(TestGame.Shown(locked).Single()) ?? throw new InvalidOperationException(locked));
        }
        game.RunFor(0.5);
        Assert.Equal(("", false), (holdings.Gained, game.IsShown("StoreBuyBtn")));

        game.DoubleClick("PackClaimBtn1");
        game.RunFor(4);
        Assert.Equal("Gem +10, BlueKey +2", holdings.Gained);
        Assert.False(game.IsShown("NewbeePackBtn/Badge"));

        // Copied first, because each claim shortens the list of unclaimed packs while the loop is
        // running.
        foreach (var pack in NewbeePackModel.Instance.UnClaimedPacks.ToList())
        {
            game.Click(pack.productId == "" ? $"PackClaimBtn{pack.id}" : $"PackBuyBtn{pack.id}");
            if (pack.productId != "")
                game.Click("StoreBuyBtn");
            game.RunFor(4);
        }

        Assert.Equal("Cash +5400, Gem +960, AdCoupon +17, BlueKey +2, PurpleKey +4, OrangeKey +7, Bait +10", holdings.Gained);
        Assert.DoesNotContain(["NewbeePackView", "NewbeePackBtn"], game.IsShown);
    }

    [Fact]
    public void Each_next_pack_comes_up_under_the_pointer_and_the_window_stays_put()
    {
        using var game = TestGame.Deserted(1);
        game.Unlock(FeatureType.NewbeePack);
        game.RunUntil(() => game.IsShown("NewbeePackView"));
        game.RunFor(1);
        var packs = NewbeePackModel.Instance.UnClaimedPacks.ToList();
        // Worked out once for the first pack; the loop clicks this same point each time, so a
        // layout that shifts would miss the next button.
        var place = game.PointOf(ButtonOf(packs[0]));
        var frame = TestGame.Shown("NewbeePackView/Stage/Frame").Single().Rect.ScreenArea;

        // Pairs each pack with its successor, so packs 1, 2, 3 give (1, 2) and (2, 3). The last
        // pack is only looked at and never bought.
        foreach (var (pack, next) in packs.Zip(packs.Skip(1)))
        {
            game.Host.Click(place);
            if (pack.productId != "")
                game.Click("StoreBuyBtn");
            game.RunFor(2);

            Assert.Equal(frame, TestGame.Shown("NewbeePackView/Stage/Frame").Single().Rect.ScreenArea);
            Assert.Equal(place, game.PointOf(ButtonOf(next)));
        }
    }

    static string ButtonOf(NewbeePackDesignData pack) => pack.productId == "" ? $"PackClaimBtn{pack.id}" : $"PackBuyBtn{pack.id}";

    [Fact]
    public void A_welcome_pack_pays_once()
    {
        using var game = TestGame.WithExtras(1);
        var holdings = new Holdings();

        // Pack 1 is claimed three times, pack 2 once and 99 matches no pack; the total holds packs
        // 1 and 2 once each.
        foreach (var id in new[] { 1, 1, 2, 1, 99 })
            WelcomePackController.Instance.ClaimFreeReward(id);

        Assert.Equal("Cash +300, Gem +10, BlueKey +2, Bait +5", holdings.Gained);
    }

    [Fact]
    public void A_welcome_pack_paid_for_again_is_granted_again()
    {
        using var game = TestGame.WithExtras(1);
        WelcomePackModel.Instance.AllPacks[1].productId = "welcome_2";
        WelcomePackController.Instance.OnLoaded(0, 0); // as the scene does, now that the pack has a product
        var holdings = new Holdings();

        for (var paid = 0; paid < 2; paid++)
            PurchaseController.Instance.OnPurchaseComplete(PurchaseResponseCode.Success, new(new() { productId = "welcome_2" }, null), "");

        // Each purchase brings 2 blue keys and 5 bait, and unlike a free claim the second one pays
        // again.
        Assert.Equal("BlueKey +4, Bait +10", holdings.Gained);
    }

    [Fact]
    public void Only_a_free_welcome_pack_names_its_product_as_the_purchase()
    {
        using var game = TestGame.WithExtras(1);
        WelcomePackModel.Instance.AllPacks[0].productId = "welcome_1";

        NewbeePackController.Instance.ClaimFreeReward(2);
        WelcomePackController.Instance.ClaimFreeReward(1);

        // Keeps the logged gains whose source is a pack and joins source and purchase id. Without
        // an id, TrimEnd removes the space left at the end, so the newbee pack reads as its source
        // alone.
        var gains = from record in game.Analytics()
                    where (string?)record["name"] == "resget"
                    let source = (string?)record["content"]?["res_source"]
                    where source?.EndsWith("_pack", StringComparison.Ordinal) == true
                    select $"{source} {record["content"]?["purchase_id"]}".TrimEnd();
        // One claim can log a record for each thing it gives, so repeats are folded before
        // comparing.
        Assert.Equal(["newbee_pack", "welcome_pack welcome_1"], gains.Distinct());
    }
}
