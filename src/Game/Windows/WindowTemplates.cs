using Tollbrink.Game.Windows.Debugging;
using Tollbrink.Game.Windows.Effects;
using Tollbrink.Game.Windows.Loading;
using Tollbrink.Game.Windows.Privacy;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows;

/// <summary>Gives their addresses to the templates of the windows, and of the views that stand outside the window framework.</summary>
public static class WindowTemplates
{
    public static void Register()
    {
        WindowConfig.Register(WindowConfig.GameWindows);
        ShopWares.Register();
        Kit.RegisterTemplate(SceneDefine.TRANSITION_PREFAB["Launch"], ui => new LaunchLoadingView(ui));
        Kit.RegisterTemplate(SceneDefine.TRANSITION_PREFAB["ChangeMap"], ui => new ChangeMapLoadingView(ui));
        Kit.RegisterTemplate(PrivacyPolicyView.Address, ui => new PrivacyPolicyView(ui));
        Kit.RegisterTemplate(TouchEffect.Address, ui => new TouchEffect(ui));
        Kit.RegisterTemplate(GMView.Address, ui => new GMView(ui));
    }
}
