/*
 * Lays a consent dialog over the loading view and records the player's agreement. ShowView creates
 * it without a parent and keeps it across scenes, so it stays until _Agree has tracked the login,
 * told PlayerModel and destroyed the owner.
 */
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Loading;
using Tollbrink.Game.Windows.Options;

namespace Tollbrink.Game.Windows.Privacy;

/// <summary>Asks once for the player's consent. It is no framework window: it stands above the loading view and outlives scenes.</summary>
public sealed class PrivacyPolicyView : Component
{
    public const string Address = "Assets/Game/Prefabs/UI/Privacy/PrivacyPolicyView.prefab";

    public PrivacyPolicyView(Kit ui)
    {
        // Each link carries its own click handler, as this component has no OnButtonClickEvent to
        // match names in. An empty address hides the link.
        MvButton Page(string name, int textId, string url) => ui.Link(name, textId).Calling(() => Links.Open(url)).ShownIf(url != "");

        var settings = GameSettings.Current;
        // One above the loading view's order, so the two never tie over which is drawn on top.
        ui.Root.Add(new ScreenCanvas { SortOrder = LaunchLoadingView.SortOrder + 1 });
        ui.Dialog(PrivacyText.Title,
            ui.Showcase(ui.Icon(Icons.Fish, 200), 240),
            ui.Paragraph(PrivacyText.Body),
            Page("PrivacyBtn", OptionText.PrivacyPolicy, settings.privacyUrl),
            Page("TermBtn", OptionText.Terms, settings.termsUrl),
            ui.Buttons(ui.Button("AgreeBtn", PrivacyText.Agree).Calling(_Agree)));
    }

    /// <summary>
    /// If nothing could be instantiated, this does nothing: no dialog and no exception.
    /// </summary>
    public static void ShowView() => AssetLoader.Instantiate(Address, null)?.KeepAcrossScenes();

    void _Agree()
    {
        TrackUtil.TrackLogin("game_privacy");
        PlayerModel.Instance.AgreePrivacy();
        Owner.Destroy();
    }
}
