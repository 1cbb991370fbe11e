using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Rewards;

/// <summary>What a bubble holds for one kind of reward.</summary>
public interface IRewardBubbleView
{
    void Hide();
}

/// <summary>A bubble's content for some seconds of income.</summary>
public sealed class CashByTimeBubbleView : Component, IRewardBubbleView
{
    public void Hide() => Owner.SetActive(false);
}

/// <summary>A bubble about a reward, which pops up from nothing.</summary>
public sealed class RewardBubble(IReadOnlyDictionary<RewardType, IRewardBubbleView> views) : Component
{
    Tween? _grow;

    public static float CalculateTextHeight(MvText label, string content)
    {
        var shown = label.text;
        label.text = content;
        var height = label.PreferredHeight(label.Rect.Width);
        label.text = shown;
        return height;
    }

    public void ShowBubble()
    {
        _grow?.Kill();
        Owner.LocalScale = Vector3.Zero;
        _grow = Owner.ScaleTo(1, 0.15f).Eased(Ease.InOutBounce);
    }

    protected override void OnDisable()
    {
        foreach (var view in views.Values)
            view.Hide();
    }
}
