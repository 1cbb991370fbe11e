/*
 * Shows the bonuses of the fish caught so far, or a hint when there are none. OnShow filters
 * HookModel's fish, then gives the list a count and a callback that fills a row for a given index.
 */
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.Hook;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>Lists what each caught fish does for the resort.</summary>
public sealed class HookBuffView : UIWindow
{
    readonly VirtualList _content;
    readonly UiRect _empty;

    public HookBuffView(Kit ui) =>
        ui.Page(HookText.Bonuses,
            _content = ui.List(1, HookBuffElementView.Template),
            _empty = ui.Column(ui.Icon(Icons.Bait, 280).Centered(), ui.Paragraph(HookText.NoBonuses)).Growing()).ClosingItself();

    public static void ShowView() => UIFramework.Instance.ShowWindow<HookBuffView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<HookBuffView>();

    protected override void OnShow()
    {
        // Copied to a list because the callback below needs a fixed order and access by index.
        var caught = HookModel.Instance.FishDatas.Values.Where(fish => fish.SaveData.available).ToList();
        _empty.SetActive(caught.Count == 0);
        _content.SetActive(caught.Count > 0);
        _content.Show(caught.Count, index =>
        {
            // The name must match the template passed to ui.List in the constructor.
            var row = _content.Take<HookBuffElementView>(HookBuffElementView.Template.Name);
            row.Init(caught[index]);
            return row;
        });
    }
}
