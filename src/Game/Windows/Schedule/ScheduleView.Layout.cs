/*
 * Builds the schedule window's controls once and keeps those that _Refresh updates later. Taps on
 * tabs and slots come back through _OnTabClick and _OnSlotClick, while the named buttons get no
 * callback here and are told apart by name in OnButtonClickEvent.
 */
using Tollbrink.Engine.Ui.Controls;

namespace Tollbrink.Game.Windows.Schedule;

partial class ScheduleView
{
    const int _CANDIDATE_COLUMNS = 5;

    readonly ScheduleTabToggle[] _tabToggles;
    readonly SchedulePageView _pageViews;
    readonly MvText _hintText;
    readonly VirtualList _candidateListView;
    /// <summary>
    /// Stands in for the candidate list when no fish is left; _Refresh shows the one or the other.
    /// </summary>
    readonly UiRect _emptyObj;
    readonly MvButton _recallBtn, _confirmBtn;

    public ScheduleView(Kit ui)
    {
        // _boatDatas is already filled here, because field initializers run before the constructor
        // body. Tabs stand in its order but report boat.Index - 1, so the boats have to be listed
        // by index, starting from 1.
        _tabToggles = [.. _boatDatas.Select(boat => ui.Element("Tab", ui => new ScheduleTabToggle(ui, boat, _OnTabClick)))];
        // The button names given below are the strings that OnButtonClickEvent switches on, so a
        // name has to change in both places.
        ui.Page(ScheduleText.Title,
            ui.Grid(_tabToggles.Length, [.. _tabToggles]).Gapped(14),
            _pageViews = ui.Element("Day", ui => new SchedulePageView(ui, _OnSlotClick)),
            ui.Well(
                ui.Row(ui.Line(ScheduleText.YourFish).Left().Growing(), _hintText = ui.Caption().Colored(Theme.Teal)).Padded(10, 0),
                _candidateListView = ui.List(_CANDIDATE_COLUMNS, CandidateFishElementView.Template).Named("Candidates"),
                // Up under its heading, where the fish stood: the foot of the well stays clear.
                _emptyObj = ui.Column(
                    ui.Note(ScheduleText.NoFishLeft).FontSized(38),
                    ui.Button("EmptyBtn", Tone.Gold, ui.Icon(Icons.Fish, 72), ui.ButtonText(ScheduleText.FindFish)).Centered())
                    .Aligning(Align.Stretch, Align.Start).Growing())
                // Room under the heading for the ring round a fish that the guide points at.
                .Padded(14).Gapped(22).Growing(),
            ui.Buttons(
                _recallBtn = ui.Button("RecallBtn", Tone.Plain, ui.Icon(Glyphs.Undo, 52), ui.ButtonText(ScheduleText.Undo)),
                _confirmBtn = ui.Button("ConfirmBtn", Tone.Confirm, ui.Icon(Glyphs.Check, 52), ui.ButtonText(ScheduleText.Save))))
            .WithClose();
    }
}
