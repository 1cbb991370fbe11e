using Tollbrink.Engine.Storage;

namespace Tollbrink.Game.Windows.Notices;

/// <summary>A slim bar on the HUD that stays, while saves fail, to say that progress is not kept and why.</summary>
public sealed class SaveTroubleBar : Component, IUpdatable
{
    const float _WIDTH = 660;

    readonly Image _bar;
    readonly MvText _text;
    StorageProblem? _shown;

    public SaveTroubleBar(Kit ui)
    {
        _text = ui.Line().FontSized(30).Wrapping().Colored(Color.White);
        ui.Root.Rect.AtMost(_WIDTH);
        _bar = ui.Pill(Theme.ColorOf(Tone.Danger), ui.Icon(Icons.Warning, 52), _text).Padded(14, 6, 24, 6).Gapped(12).Named("SaveTroubleBar").Hidden();
    }

    /// <summary>The bar, while it shows.</summary>
    public UiRect? Shown => _bar.Owner.IsActive ? _bar.Owner.Rect : null;

    public void Update()
    {
        var trouble = SaveDataTableFramework.Instance.Trouble;
        if (trouble == _shown)
            return;

        _shown = trouble;
        _bar.SetActive(trouble is not null);
        if (trouble is not null)
            _text.text = SaveTroubleText.Of(trouble.Trouble).LocaleText();
    }
}
