namespace Tollbrink.Game.Windows.Store;

/// <summary>The veil over the game while the store is at work, below the store's own card. Only the purchase's outcome lifts it.</summary>
[Window(Silent = true)]
public sealed class PurchaseWaitingView : UIWindow
{
    public PurchaseWaitingView(Kit ui) => ui.Footlight(ui.Spinner(180), ui.Title(StoreText.Waiting));

    public static void ShowView() => UIFramework.Instance.ShowWindow<PurchaseWaitingView>(UIPriority.Notice);

    public static void CloseView() => UIFramework.Instance.CloseWindow<PurchaseWaitingView>();

    public override void OnReturnKeyEvent() { }
}
