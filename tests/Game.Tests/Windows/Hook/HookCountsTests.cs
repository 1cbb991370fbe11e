using Tollbrink.Game.Model.Hook;

namespace Tollbrink.Game.Tests.Windows.Hook;

public sealed class HookCountsTests
{
    [Fact]
    public void The_cast_counts_the_bait_held_and_the_bucket_the_videos_left()
    {
        using var game = HookFishingTests.AtTheJetty();
        (string Bait, string Videos) Shown() => (game.TextsOf("BaitHeld").Single(), game.TextsOf("VideosLeft").Single());
        var videos = $"{HookDefine.AD_COUNT_PER_DAY}/{HookDefine.AD_COUNT_PER_DAY}";
        Assert.Equal(($"{HookDefine.FREE_BAIT_COUNT}/1", videos), Shown());

        game.Click("CastBtn");
        game.RunUntil(() => game.IsShown("CastBtn"), within: 6);
        Assert.Equal(($"{HookDefine.FREE_BAIT_COUNT - 1}/1", videos), Shown());

        game.Click("HookAdBtn");
        game.RunUntil(() => HookModel.Instance.GetRemainAdCount() == HookDefine.AD_COUNT_PER_DAY - 1);
        game.RunFor(1);
        Assert.Equal(($"{HookDefine.FREE_BAIT_COUNT - 1 + HookDefine.AD_BAIT_COUNT}/1", $"{HookDefine.AD_COUNT_PER_DAY - 1}/{HookDefine.AD_COUNT_PER_DAY}"), Shown());
    }
}
