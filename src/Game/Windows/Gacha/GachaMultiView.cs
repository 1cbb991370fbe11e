/*
 * Runs a box of several results as a routine: a click on the box starts _Steps, which presents
 * them one by one and ends in _Summary. _count holds the progress outside the routine, so a click
 * can stop it and start it again at the next result. Skip replaces it with _Summary at once. _Run
 * is the one place that starts a routine, and it stops the old one first.
 */
using Tollbrink.Game.Model.Gacha;

namespace Tollbrink.Game.Windows.Gacha;

/// <summary>A gacha box with several results, shown one by one and then all together.</summary>
public sealed class GachaMultiView : GachaView
{
    /// <summary>
    /// Clicks on the box are ignored for this long after a result is presented; during the
    /// _SHOW_SECONDS that follow, a click moves on.
    /// </summary>
    const float _ENTER_SECONDS = 0.8f;
    const float _SHOW_SECONDS = 2.5f;
    const float _SUMMARY_STEP = 0.15f;

    readonly MvButton _skipBtn;
    readonly Image _countObj;
    readonly MvText _countTxt;
    readonly Image _resultObj;
    readonly GachaResultGroup _blueprints;
    readonly GachaResultGroup _drawings;
    Routine? _running;
    bool _isAnimShowing;

    /// <summary>Results that are still in the box.</summary>
    int _count;

    public GachaMultiView(Kit ui) : base(ui)
    {
        _countObj = ui.Pill(Theme.Coral, ui.Icon(Icons.Fish, 64), _countTxt = ui.Title()).PinnedAt(Anchor.Center, 0, -620).Passive()
            .Hidden();
        _skipBtn = ui.Button("SkipBtn", GachaText.Skip, Tone.Plain).Wide(320).PinnedAt(Anchor.Center, 0, -790).Hidden();
        _resultObj = ui.Backdrop(0.7f).Named("Summary").Hidden().Holding(ui.Column(
            ui.Outlined(GachaText.Haul).FontSized(84).Colored(Theme.Gold),
            _blueprints = ui.Element("Blueprints", ui => new GachaResultGroup(ui, GachaText.Blueprints)),
            _drawings = ui.Element("Drawings", ui => new GachaResultGroup(ui, GachaText.Drawings))).Wide(1040)
                .PinnedAt(Anchor.Center, 0, 100));
    }

    public static void ShowView(int chestId, int gachaId, List<GachaResult> results) => Show<GachaMultiView>(chestId, gachaId, results);

    public static void CloseView() => UIFramework.Instance.CloseWindow<GachaMultiView>();

    /// <summary>
    /// The box reacts before the first run or while a result is fully on show. If that was the last
    /// result, _count is 0 and the new run goes straight to the summary.
    /// </summary>
    public override void OnButtonClickEvent(string buttonName)
    {
        base.OnButtonClickEvent(buttonName);
        if (buttonName == "SkipBtn")
            _Run(_Summary());
        else if (buttonName == "BoxBtn" && (_running is null || _isAnimShowing))
            _Run(_Steps());
    }

    protected override void OnShow()
    {
        base.OnShow();
        _count = Results.Count;
        // The summary is filled now, though hidden; results that are not blueprints go to the
        // drawings below.
        _blueprints.Init(Results.Where(result => result.resultType == GachaResultType.Blueprint));
        _drawings.Init(Results.Where(result => result.resultType != GachaResultType.Blueprint));
    }

    protected override void OnClose()
    {
        _running?.Stop();
        base.OnClose();
    }

    void _Run(IEnumerable<Wait> steps)
    {
        _running?.Stop();
        // A routine stopped while a result was on show never reaches its own reset, so the flag is
        // cleared here.
        _isAnimShowing = false;
        _running = StartRoutine(steps.GetEnumerator());
    }

    IEnumerable<Wait> _Steps()
    {
        while (_count > 0)
        {
            // The index uses _count before it drops: of 5 results the first is 0 and leaves 4 in
            // the box, the last is 4 and leaves 0.
            Present(Results.Count - _count--);
            _skipBtn.SetActive(true);
            _countObj.SetActive(true);
            _countObj.Bump();
            _countTxt.text = StringUtil.Format("{0}", _count);
            yield return Wait.Seconds(_ENTER_SECONDS);

            _isAnimShowing = true;
            yield return Wait.Seconds(_SHOW_SECONDS);

            _isAnimShowing = false;
        }

        foreach (var wait in _Summary())
            yield return wait;
    }

    /// <summary>
    /// Nothing here runs until the routine takes its first step, so _Run has stopped the old
    /// routine by then.
    /// </summary>
    IEnumerable<Wait> _Summary()
    {
        DropResult();
        HideBoxButton();
        _skipBtn.SetActive(false);
        _countObj.SetActive(false);
        _resultObj.SetActive(true);
        // An empty group still costs one step. Two blueprints and one drawing take 2 + 1 + 1 + 1 =
        // 5 steps, or 0.75 seconds, before the buttons appear.
        foreach (var group in new[] { _blueprints, _drawings })
        {
            group.Play();
            foreach (var item in group.Items)
            {
                yield return Wait.Seconds(_SUMMARY_STEP);
                item.Play();
            }

            yield return Wait.Seconds(_SUMMARY_STEP);
        }

        ShowButtons();
    }
}
