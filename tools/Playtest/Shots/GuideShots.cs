/*
 * Stages the guide at chosen steps, and two effects drawn over the main screen. AtStep plays a
 * fresh game through its guides up to the wanted step, while OverHud starts at rank 2 and hands
 * the shown task button and cash bar to the effect.
 */
using Tollbrink.Game.Windows.Effects;
using Tollbrink.Game.Windows.Guides;

namespace Tollbrink.Playtest.Shots;

sealed class GuideShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        AtStep(nameof(GuideView), guide: 1, step: 0),
        AtStep(nameof(GuideView) + "_Map", guide: 3, step: 1),
        AtStep(nameof(GuideView) + "_Window", guide: 2, step: 2),
        OverHud(nameof(ClickEffectView), (tasks, _) => ClickEffectView.Create(tasks, default, 0)),
        OverHud(nameof(CollectEffectView), (tasks, cash) => CollectEffectView.Show(tasks.Rect.WorldCenter, cash.Rect.WorldCenter, 1)),
    ];

    static Shot AtStep(string name, int guide, int step) => new(name, host =>
    {
        var game = TestGame.Fresh(host);
        // With no guide running the pattern fails and the following goes on; both guide and step
        // must match.
        game.FollowGuides(until: () => TestGame.Guide is { } running && (running.GuideId, running.StepIndex) == (guide, step));
        game.RunFor(4);
        return game;
    });

    static Shot OverHud(string name, Action<SceneObject, SceneObject> show) => new(name, host =>
    {
        var game = TestGame.AtRank(2, host);
        game.RunFor(10);
        show(TestGame.Shown("MainTaskBtn").First(), TestGame.Shown("CashBar").First());
        game.RunFor(0.5);
        return game;
    });
}
