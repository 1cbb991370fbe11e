using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Windows.Ranks;

/// <summary>What a rank brings: things to build, and below them guests and upgrades side by side.</summary>
public sealed class RankPreviewList : Component
{
    readonly Section _customers, _unlocks, _upgrades;
    readonly UiRect _pair;

    public RankPreviewList(Kit ui)
    {
        _customers = new(ui, RankText.Customers);
        _unlocks = new(ui, RankText.Unlocks);
        _upgrades = new(ui, RankText.Upgrades);
        ui.Column(_unlocks.Panel, _pair = ui.Row(_customers.Panel, _upgrades.Panel).Gapped(16)).Gapped(16);
    }

    /// <summary>Fills the sections, once, and returns their pictures in reading order.</summary>
    public List<RankPreviewElementView> Show(RankDesignData rank)
    {
        _pair.SetActive(rank.customerPreviews.Count + rank.upgradePreviews.Count > 0);
        return [.. _unlocks.Fill(rank.unlockPreviews), .. _customers.Fill(rank.customerPreviews), .. _upgrades.Fill(rank.upgradePreviews)];
    }

    sealed class Section
    {
        /// <summary>Sections in a row share it by their number of pictures, plus this for their margins.</summary>
        const float _MARGIN_SHARE = 0.2f;

        readonly UiRect _content;

        public Section(Kit ui, int titleId) =>
            Panel = ui.Well(ui.Line(titleId).FontSized(36).Colored(Theme.Teal), _content = ui.Row().Gapped(16)).Padded(16, 14, 16, 28);

        public Image Panel { get; }

        public List<RankPreviewElementView> Fill(List<RankPreviewData> previews)
        {
            Panel.ShownIf(previews.Count > 0).Growing(previews.Count + _MARGIN_SHARE);
            return previews.ConvertAll(preview =>
            {
                var element = RankPreviewElementView.Template.Create(_content.Owner);
                element.Init(preview);
                return element;
            });
        }
    }
}
