/*
 * Shows a heading over a grid of four columns, for one kind of result. Init creates an item per
 * result and hides the whole group if there are none. Play fades the group in, while the items
 * stay unseen until the caller plays each of them.
 */
using Tollbrink.Game.Model.Gacha;

namespace Tollbrink.Game.Windows.Gacha;

/// <summary>The summary's results of one kind, under their heading. An empty group takes no room.</summary>
public sealed class GachaResultGroup : Component
{
    readonly UiGroup _group = new() { Opacity = 0 };
    readonly UiRect _content;

    public GachaResultGroup(Kit ui, int titleId) =>
        ui.Column(ui.Title(titleId).FontSized(48), _content = ui.Grid(4)).Gapped(12).With(_group);

    public List<GachaResultItemView> Items { get; } = [];

    public void Init(IEnumerable<GachaResult> results)
    {
        foreach (var result in results)
        {
            Items.Add(GachaResultItemView.Template.Create(_content.Owner));
            Items[^1].Init(result);
        }

        Owner.SetActive(Items.Count > 0);
    }

    public void Play() => _group.TweenOpacity(1, 0.15f);
}
