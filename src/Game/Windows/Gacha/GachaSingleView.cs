/*
 * Plays a box with one result: the click hides the box button, so it cannot start twice, then
 * presents result 0 and shows the closing buttons after 2.5 seconds.
 */
using Tollbrink.Game.Model.Gacha;

namespace Tollbrink.Game.Windows.Gacha;

/// <summary>A gacha box with one result.</summary>
public sealed class GachaSingleView(Kit ui) : GachaView(ui)
{
    const float _OPENING_SECONDS = 2.5f;

    public static void ShowView(int chestId, int gachaId, List<GachaResult> results) => Show<GachaSingleView>(chestId, gachaId, results);

    public static void CloseView() => UIFramework.Instance.CloseWindow<GachaSingleView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        base.OnButtonClickEvent(buttonName);
        if (buttonName != "BoxBtn")
            return;

        HideBoxButton();
        Present(0);
        Owner.StartTimer(_OPENING_SECONDS, ShowButtons);
    }
}
