using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Opens the tasks; its badge tells of a reward or a new rank to claim.</summary>
public sealed class MainTaskButtonView : HudButtonView
{
    public MainTaskButtonView(Kit ui) : base(ui, FeatureType.MainTask, "MainTaskBtn", MenuIcons.Tasks, MenuText.Tasks)
    {
    }

    protected override bool HasNews => MainTaskModel.Instance.HasCanClaimTask();
}
