using Tollbrink.Engine.Ui;
using Tollbrink.Game.Windows.Guides;
using Tollbrink.Playtest.Shots;

namespace Tollbrink.Game.Tests.Progression.Guides;

/// <summary>Where the guide's dialogue stands over a window that fills a narrow screen.</summary>
public sealed class GuideDialogueTests : IDisposable
{
    const string Line = "Pick the fish, and then its time.";

    readonly TestGame _game = TestGame.With(
        host: new HeadlessHost { ScreenSize = new(540, 960) },
        prepare: _ => WindowConfig.Register([typeof(RoomBelow), typeof(NoRoom), typeof(GuideView)]));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Over_a_full_window_the_dialogue_stands_in_its_one_free_stretch()
    {
        UIFramework.Instance.ShowWindow<RoomBelow>(UIPriority.Dialog);
        var guide = _ShowDialogue();

        Assert.True(guide.DialogueHasFreePlace());
        Assert.Empty(_Hidden());
    }

    [Fact]
    public void Where_text_fills_the_window_the_dialogue_still_leaves_its_title_and_the_step_s_target_in_sight()
    {
        var window = (NoRoom)UIFramework.Instance.ShowWindow<NoRoom>(UIPriority.Dialog)!;
        _game.RunFor(1);
        var guide = GuideView.ShowView()!;
        // The target stands at the foot, where the dialogue would rather be.
        guide.MarkArea(window.Target.Owner, Vector2.Zero, window.Target.Owner.Rect.Area.Size);
        _ShowDialogue();

        Assert.False(guide.DialogueHasFreePlace());
        var hidden = _Hidden();
        Assert.NotEmpty(hidden);
        Assert.DoesNotContain(hidden, label => label.Text == "Title" || label.Owner.GetInParents<Subject>() != null);
        Assert.DoesNotContain(hidden, label => label == window.Target || label == window.TargetsName);
        Assert.All(hidden, label => Assert.False(guide.MustShow(label)));
    }

    GuideView _ShowDialogue()
    {
        _game.RunFor(1);
        var guide = GuideView.ShowView()!;
        guide.ShowDialogue(Line, 0, "calm", "");
        _game.RunFor(2);
        return guide;
    }

    /// <summary>The window's texts that the dialogue's box, name tag or speaker lies over.</summary>
    static List<Label> _Hidden() =>
        [.. new CoverAudit().Run().Where(covering => covering.Above.Owner.GetInParents<GuideDialogue>() != null).Select(covering => covering.Text)];

    static MvText _Text(Kit ui, string text)
    {
        var label = ui.Line();
        label.text = text;
        return label;
    }

    /// <summary>A page of lines at its top, with one free stretch below them and a last line at its foot.</summary>
    sealed class RoomBelow : UIWindow
    {
        public RoomBelow(Kit ui) => ui.Page(_Text(ui, "Title"),
            [.. Enumerable.Range(0, 6).Select(i => _Text(ui, $"Line {i}")), ui.Spacer().Named("Free"), _Text(ui, "Foot")]);
    }

    /// <summary>
    /// A page whose subject and lines fill it down to two cards at its foot: the target stands at the foot of one, its name at
    /// the top, with a gap between them nearly as tall as the dialogue.
    /// </summary>
    sealed class NoRoom : UIWindow
    {
        public NoRoom(Kit ui)
        {
            ui.Page(_Text(ui, "Title"),
                [_Text(ui, "Subject").With(new Subject()), .. Enumerable.Range(0, 10).Select(i => _Text(ui, $"Line {i}")),
                    ui.Grid(2,
                        ui.Card(TargetsName = _Text(ui, "Card"), ui.Spacer().Tall(200), Target = _Text(ui, "Target")),
                        ui.Card(_Text(ui, "Other"), ui.Spacer().Tall(200), _Text(ui, "Other foot")))]);
        }

        public MvText TargetsName { get; private set; } = null!;

        public MvText Target { get; private set; } = null!;
    }
}
