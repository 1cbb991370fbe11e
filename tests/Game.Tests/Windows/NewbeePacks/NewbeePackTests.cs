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

        game.Click("PackClaimBtn3");
        game.Click("PackBuyBtn2");
        game.RunFor(0.5);
        Assert.Equal(("", false), (holdings.Gained, game.IsShown("StoreBuyBtn")));

        game.DoubleClick("PackClaimBtn1");
        game.RunFor(4);
        Assert.Equal("Gem +10, BlueKey +2", holdings.Gained);
        Assert.False(game.IsShown("NewbeePackBtn/Badge"));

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
    public void A_welcome_pack_pays_once()
    {
        using var game = TestGame.WithExtras(1);
        var holdings = new Holdings();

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

        Assert.Equal("BlueKey +4, Bait +10", holdings.Gained);
    }

    [Fact]
    public void Only_a_free_welcome_pack_names_its_product_as_the_purchase()
    {
        using var game = TestGame.WithExtras(1);
        WelcomePackModel.Instance.AllPacks[0].productId = "welcome_1";

        NewbeePackController.Instance.ClaimFreeReward(2);
        WelcomePackController.Instance.ClaimFreeReward(1);

        var gains = from record in game.Analytics()
                    where (string?)record["name"] == "resget"
                    let source = (string?)record["content"]?["res_source"]
                    where source?.EndsWith("_pack", StringComparison.Ordinal) == true
                    select $"{source} {record["content"]?["purchase_id"]}".TrimEnd();
        Assert.Equal(["newbee_pack", "welcome_pack welcome_1"], gains.Distinct());
    }
}
