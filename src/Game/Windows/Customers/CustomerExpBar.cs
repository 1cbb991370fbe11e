/*
 * Places a heart and the milestone stars along one bar, all measured as shares of the last
 * milestone. With milestones 10, 40 and 100, the stars stand at 0.1, 0.4 and 1, and 50 reviews put
 * the heart and the end of the fill at 0.5.
 */
using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>A guest's reviews so far, on a bar with a star at each milestone.</summary>
public sealed class CustomerExpBar : Component
{
    readonly SliceHasFillImage _likeProgress;
    readonly Image[] _stars;
    readonly Image _like;
    readonly MvText _expText;

    public CustomerExpBar(Kit ui)
    {
        _stars = [.. Enumerable.Range(0, CustomerDefine.MilestoneCount).Select(_ => ui.Icon(null, 60))];
        _like = ui.Icon(Icons.Heart, 60);
        ui.Column(
            ui.Row(ui.Line(CustomerText.Reviews).FontSized(36).Left().Growing(), ui.Amount(Icons.Heart, _expText = ui.Line())),
            ui.Overlay(ui.Bar(_likeProgress = ui.Fill(Theme.Coral)).Tall(40).Holding([.. _stars, _like])).Padded(22, 10)).Gapped(8);
    }

    public void Show(CustomerData customer)
    {
        var exp = customer.SaveData.exp;
        var milestones = customer.DesignData.expMilestones;
        // Held as a float so that the divisions below keep their fractions.
        float last = milestones[^1];
        _expText.text = exp.UnitString(Rounding.Down);
        _likeProgress.Fill = exp / last;
        _Place(_like, exp / last);
        // Zip pairs by position and stops at the shorter of the two.
        foreach (var (star, milestone) in _stars.Zip(milestones))
        {
            star.SetSprite(exp >= milestone ? Icons.Star : Icons.StarEmpty);
            _Place(star, milestone / last);
        }
    }

    /// <summary>
    /// Equal anchors pin the marker to a point at that share of the width, halfway up the bar.
    /// </summary>
    static void _Place(Image marker, float share) => marker.Rect.AnchorMin = marker.Rect.AnchorMax = new(share, 0.5f);
}
