using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Boats;

namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>What each boat earned as it sailed. It fades by itself.</summary>
public sealed class BoatSailNotifyView : Component
{
    const string _CARD = "Card";
    const float _SECONDS = 5;

    static readonly AnimationGraph _Showing = new AnimationGraph().State("Show", new Clip(_SECONDS)
        .Key(_CARD, KitMotion.Nudge, new(0, new Vector3(0, -60, 0)), new(0.35f, Vector3.Zero, Ease.OutBack))
        .Key(_CARD, KitMotion.Opacity, new(0, 0), new(0.2f, 1), new(_SECONDS - 0.4f, 1), new(_SECONDS, 0))
        .EndEvent(nameof(OnAnimationEnd)));

    readonly BoatSailNotifyElementView[] _elements;

    public BoatSailNotifyView(Kit ui)
    {
        _elements = [.. BoatDefine.BoatIds.Select(id => ui.Element($"Sailed{id}", ui => new BoatSailNotifyElementView(ui, id)))];
        ui.Well(ui.Amount(MenuIcons.Boat, ui.Line(MenuText.Sailed).Colored(Theme.Gold)))
            .Holding(_elements)
            .Colored(Theme.Ink.WithAlpha(0.92f))
            .Padded(24, 16, 24, 18)
            .Gapped(4)
            .Wide(680)
            .Named(_CARD);
        ui.Root.Add(new Animator { Graph = _Showing }).EventReached += _ => OnAnimationEnd();
    }

    /// <summary>Takes a revenue for each boat, in the boats' order; a boat past the list's end earned nothing. Nothing shows when none of them earned.</summary>
    public void Show(List<double> revenues, int hour)
    {
        foreach (var (i, element) in _elements.Index())
            element.Init(i < revenues.Count ? revenues[i] : 0, hour);
        this.SetActive(Array.Exists(_elements, element => element.HasEarned));
    }

    void OnAnimationEnd() => this.SetActive(false);
}
