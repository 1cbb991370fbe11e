/*
 * Opens chests from the confirmation window and checks that the button shown matches what is
 * taken: a key, gems, a video or nothing. Give sets up the balance, ShowView opens the window, and
 * the tests then compare the opening count and the balances. Where the reward window matters, they
 * run the game until its confirm button is shown.
 */
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Windows.Chests;

namespace Tollbrink.Game.Tests.Windows.Chests;

public sealed class ChestConfirmTests : CommerceTest
{
    const int RareChest = 2002;

    /// <summary>
    /// With no key the rare chest costs 25 gems; with one, the key goes and the gems stay. The
    /// double click must open one chest, and no key is left in any case.
    /// </summary>
    [Theory]
    [InlineData(ChestDefine.FREE_CHEST_ID, 0, "FreeBtn", "90.00%", 0)]
    [InlineData(RareChest, 0, "GemBtn", "75.00%", 25)]
    [InlineData(RareChest, 1, "KeyBtn", "1", 0)]
    public void The_button_takes_what_its_face_shows_and_opens_one_chest(int chest, int keys, string button, string text, int gemPrice)
    {
        Give(CurrencyType.PurpleKey, keys);
        var gems = Gems;
        ChestConfirmView.ShowView(chest);
        Assert.Contains(text, Game.TextsOf("ChestConfirmView"));

        Game.DoubleClick("ChestConfirmView/" + button);

        Assert.Equal((1, gems - gemPrice, 0), (ChestModel.Instance.GetChestOpenCount(chest), Gems, Held(CurrencyType.PurpleKey)));
        Game.RunUntil(() => !Game.IsShown("ChestConfirmView"), within: 8);
    }

    [Fact]
    public void A_key_is_the_price_shown_whatever_the_number_of_keys_held()
    {
        Give(CurrencyType.PurpleKey, 4);
        ChestConfirmView.ShowView(RareChest);
        // The figure is the price of one opening, not the 4 keys held; after it 3 are left and the
        // next offer again reads 1.
        Assert.Equal(["Open", "1"], Game.TextsOf("ChestConfirmView/KeyBtn"));

        Game.Click("ChestConfirmView/KeyBtn");
        Game.RunUntil(() => Game.IsShown("ChestRewardView/ConfirmBtn"), within: 8);

        Assert.Equal(["Open another", "1"], Game.TextsOf("ChestRewardView/BuyBtn"));
        Assert.Equal(3, Held(CurrencyType.PurpleKey));
    }

    [Fact]
    public void Part_of_a_key_is_neither_offered_nor_taken_as_a_key()
    {
        // With 0.9 of a key the chest falls back to its gem price of 25, and the fraction stays
        // untouched.
        Give(CurrencyType.PurpleKey, 0.9);
        var gems = Gems;
        ChestConfirmView.ShowView(RareChest);
        Assert.False(Game.IsShown("ChestConfirmView/KeyBtn"));

        Game.DoubleClick("ChestConfirmView/GemBtn");
        Game.RunUntil(() => Game.IsShown("ChestRewardView/ConfirmBtn"), within: 8);

        Assert.Equal((gems - 25, 0.9), (Gems, Held(CurrencyType.PurpleKey)));
        Assert.Equal(["Open another", "25"], Game.TextsOf("ChestRewardView/BuyBtn"));
    }

    [Fact]
    public void The_video_chest_waits_for_midnight_when_used_up_and_opens_only_at_the_videos_end()
    {
        // Uses up the openings through the record alone, without playing a video; the loop ends
        // once the record reaches the limit.
        while (ChestModel.Instance.CanOpenChest(ChestDefine.AD_CHEST_ID))
            ChestModel.Instance.UpdateChestOpenRecord(ChestDefine.AD_CHEST_ID);
        ChestConfirmView.ShowView(ChestDefine.AD_CHEST_ID);
        Assert.False(Game.IsShown("ChestConfirmView/AdBtn"));
        // The window stays open meanwhile, so its button has to come back without a new ShowView.
        Game.Host.Clock.Advance(TimeUtil.OneDaySecond);

        Game.Click("ChestConfirmView/AdBtn");
        Game.RunFor(VideoSeconds - 1);
        // A count of 0 shows two things: the openings recorded before have lapsed with the day,
        // and a video one second short of its end has opened nothing.
        Assert.Equal(0, ChestModel.Instance.GetChestOpenCount(ChestDefine.AD_CHEST_ID));
        Game.RunFor(1);

        Assert.Equal(1, ChestModel.Instance.GetChestOpenCount(ChestDefine.AD_CHEST_ID));
    }

    [Fact]
    public void An_unknown_chest_is_logged_and_has_no_button()
    {
        ChestConfirmView.ShowView(7);

        // Single also demands that this is the one fault logged.
        Assert.Contains("ChestConfig is null!", Game.TakeFaults().Single().ToString());
        Assert.Empty(Game.TextsOf("ConfirmButton"));
    }
}
