using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Windows.Fish;

namespace Tollbrink.Game.Tests.Windows.Fish;

public sealed class FishGalleryTests : IDisposable
{
    readonly TestGame _game = TestGame.AtRank(1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_double_click_buys_one_star_with_the_spare_cards()
    {
        var manta = FishModel.Instance.FishDatas[60];
        for (var i = 0; i < 9; i++)
            FishModel.Instance.AddFish(60);
        var spare = manta.SaveData.count - manta.GetStarupCost();

        _game.Click("FishBtn");
        Assert.InRange(TestGame.Shown("FishView").Single().GetAllInChildren<FishTile>(includeInactive: true).Count, 9, 24);
        _game.Click("Fish60");
        _game.DoubleClick("StarupBtn");
        _game.RunFor(0.5);

        Assert.Equal((1, spare), (manta.SaveData.star, manta.SaveData.count));
        Assert.Contains($"{manta.GetRevenue(1)}", _game.TextsOf("FishStarupView"));
    }

    [Fact]
    public void A_fish_that_is_not_yet_found_leads_to_the_chests()
    {
        FishDetailView.ShowView(FishModel.Instance.GetLockFishDatas()[0]);
        Assert.False(_game.IsShown("StarupBtn"));

        _game.Click("FishDetailView/ShopBtn");
        _game.RunFor(0.5);

        Assert.True(_game.IsShown("FreeChestBtn"));
    }

    [Fact]
    public void A_fish_drawn_while_the_gallery_is_open_joins_the_collection()
    {
        _game.Click("FishBtn");
        var (fish, isNew) = FishModel.Instance.RandomFish([0, 0, 1]);
        while (!isNew)
            (fish, isNew) = FishModel.Instance.RandomFish([0, 0, 1]);
        _game.RunFor(0.5);

        Assert.Contains(fish.DesignData.shortName.LocaleText(), _game.TextsOf("FishView"));
    }
}
