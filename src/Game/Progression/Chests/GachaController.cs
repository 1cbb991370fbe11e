/*
 * Listens for gacha results from Load until it is destroyed, and opens the window that suits their
 * number.
 */
using Tollbrink.Game.Windows.Gacha;

namespace Tollbrink.Game.Progression.Chests;

/// <summary>Presents the results of a gacha draw.</summary>
public sealed class GachaController : ControllerBase
{
    public override Task Load()
    {
        GachaResultEventArgs.AddListener(_OnGachaResultEvent);
        return Task.CompletedTask;
    }

    protected override void OnDestroy() => GachaResultEventArgs.RemoveListener(_OnGachaResultEvent);

    void _OnGachaResultEvent(object? sender, BaseEventArgs e)
    {
        // Two or more results go to the multi view and exactly one to the single view; an empty
        // list opens nothing.
        if (e is GachaResultEventArgs { Results.Count: > 1 } many)
            GachaMultiView.ShowView(many.ChestId, many.GachaId, many.Results);
        else if (e is GachaResultEventArgs { Results.Count: 1 } one)
            GachaSingleView.ShowView(one.ChestId, one.GachaId, one.Results);
    }
}
