/*
 * Checks the fish gallery and the pages it leads to: buying stars with spare cards, the way to the
 * chests, newly drawn fish and the look of those not yet found. The tests change the collection
 * through `FishModel`, open the gallery or a fish's page and compare the texts and image tints
 * there with the model's data. Each test case has its own game at rank 1.
 */
using System.Globalization;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Controls;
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
        // Nine more cards give enough to pay for a star.
        for (var i = 0; i < 9; i++)
            FishModel.Instance.AddFish(60);
        // Computed before the purchase, because the cost is read for the star the fish has now.
        var spare = manta.SaveData.count - manta.GetStarupCost();

        _game.Click("FishBtn");
        // The upper bound shows that the list makes tiles only for a limited stretch of the
        // collection, inactive ones included.
        Assert.InRange(TestGame.Shown("FishView").Single().GetAllInChildren<FishTile>(includeInactive: true).Count, 9, 24);
        _game.Click("Fish60");
        _game.DoubleClick("StarupBtn");
        _game.RunFor(0.5);

        // A second star from the double click would show in both the star and the card count.
        Assert.Equal((1, spare), (manta.SaveData.star, manta.SaveData.count));
        Assert.Contains($"{manta.GetRevenue(1)}", _game.TextsOf("FishStarupView"));
    }

    [Fact]
    public void A_fish_that_is_not_yet_found_leads_to_the_chests()
    {
        // Without the fish there is no star to buy, so its page points to the shop instead.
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
        // A draw may return a fish already owned, so drawing goes on until one is new to the
        // collection.
        while (!isNew)
            (fish, isNew) = FishModel.Instance.RandomFish([0, 0, 1]);
        _game.RunFor(0.5);

        // The gallery was opened before the draw, so it has to refresh by itself.
        Assert.Contains(fish.DesignData.shortName.LocaleText(), _game.TextsOf("FishView"));
    }

    [Fact]
    public void A_fish_still_to_be_found_is_a_shadow_on_its_page_as_on_its_tile_and_the_page_names_it_once()
    {
        static List<Color> Tints(SceneObject root) => [.. root.GetAllInChildren<Image>().Select(image => image.Color)];

        _game.Click("FishBtn");
        // Scrolls down to tiles of fish still to be found; the list may not have made them before.
        TestGame.Shown("FishView/List").Single().Require<VirtualList>().ScrollToIndex(5);
        _game.RunFor(0.5);
        // The lock element may sit below the tile's button or above it, so both directions are
        // searched.
        var tile = TestGame.Shown("FishView").Single().GetAllInChildren<MvButton>()
            .Select(button => button.Owner).First(tile => tile.Name.StartsWith("Fish", StringComparison.Ordinal) && tile.GetAllInChildren<FishLockElementView>().Count + (tile.GetInParents<FishLockElementView>() is null ? 0 : 1) > 0);
        var button = tile.Name;
        // The button's name carries the fish's number: `Fish60` leads to fish 60.
        var fish = FishModel.Instance.FishDatas[int.Parse(button["Fish".Length..], CultureInfo.InvariantCulture)];
        _game.Click(button);
        _game.RunFor(0.5);

        Assert.Contains(FishLockElementView.Shadow, Tints(tile));
        Assert.Contains(FishLockElementView.Shadow, Tints(TestGame.Shown("FishDetailView/Card").Single()));
        // Comparing with a one-item list shows that the card holds the name and no other text.
        Assert.Equal([fish.DesignData.name.LocaleText()], _game.TextsOf("FishDetailView/Card"));
        Assert.Contains(fish.DesignData.name.LocaleText(), _game.TextsOf("FishDetailView"));
    }
}
