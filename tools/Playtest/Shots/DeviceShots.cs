using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Playtest.Shots;

/// <summary>The cards that are no windows of the game: the video, the store sheet, and word of a scene that did not load.</summary>
sealed class DeviceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtRank("VideoCard", 4, game =>
        {
            AdFramework.Instance.ShowRewardVideo(null, "shots");
            game.RunFor(1.6);
        }),
        Shot.AtRank("StoreSheet", 4, _ => PurchaseController.Instance.Purchase("k4_tmvo012505002.gems_350")),
        Shot.AtRank(nameof(SceneFailureView), 1, _ => SceneFailureView.Show(new SceneObject("Shot"))),
    ];
}
