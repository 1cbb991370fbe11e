using Tollbrink.Playtest.Harness;

namespace Tollbrink.Playtest.Shots;

/// <summary>The cards that are no windows of the game: the video, the store sheet, and word of a scene that did not load.</summary>
public sealed class DeviceShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("VideoCard", Video), new("StoreSheet", Store), new("SceneFailureView", SceneFailure)];

    static TestGame Video(HeadlessHost host)
    {
        var game = TestGame.With(host: host);
        AdFramework.Instance.ShowRewardVideo(null, "shots");
        game.RunFor(2.8);
        return game;
    }

    static TestGame Store(HeadlessHost host)
    {
        var game = TestGame.With(host: host);
        BillingFramework.Instance.SetListener(null);
        game.RunFor(0.2);
        BillingFramework.Instance.Purchase("k4_tmvo012505002.gems_350", "");
        game.RunFor(0.5);
        return game;
    }

    static TestGame SceneFailure(HeadlessHost host)
    {
        var game = TestGame.With(host: host);
        SceneFailureView.Show(new SceneObject("Shot"));
        game.Step();
        return game;
    }
}
