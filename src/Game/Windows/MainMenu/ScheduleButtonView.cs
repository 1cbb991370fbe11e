using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Windows.Schedule;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Opens the schedule; its badge tells of a spare fish and a free slot for it.</summary>
public sealed class ScheduleButtonView : HudButtonView
{
    public ScheduleButtonView(Kit ui) : base(ui, FeatureType.Schedule, "ScheduleBtn", MenuIcons.Schedule, MenuText.Schedule) =>
        Button.Calling(() => ScheduleView.ShowView(1));

    protected override bool HasNews => BoatModel.Instance.BoatHasEmptySpot() && FishModel.Instance.UnScheduledFishDatas.Count > 0;
}
