using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.World.Scenes;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    /// <summary>A scene with the gacha, which the shipped map does not have, just after a draw from the purple box.</summary>
    public static TestGame AfterGacha(List<GachaResult> results, HeadlessHost? host = null)
    {
        var game = With(
            scene =>
            {
                MapModels.AddTo(scene);
                scene.AddModel<GachaModel>();
            },
            scene =>
            {
                scene.AddController<GachaController>();
                scene.AddController<ChestController>();
            },
            host: host);

        // A bare scene has no world camera, which leaves the windows' camera clearing the screen.
        UIFramework.Instance.UICamera?.IsOverlay = true;
        GameEntry.FireEvent(game, GachaResultEventArgs.Create(results, chestId: 2002, gachaId: 3));
        game.RunFor(1);
        return game;
    }
}
