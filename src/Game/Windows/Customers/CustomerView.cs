/*
 * Shows all guests in a two-column list that asks _GetItem for a card by index. The guests are
 * copied into a list when the window is created, which gives each a fixed index. A claim made in
 * the detail window refreshes the cards here through the claim event.
 */
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Game.Windows.Customers;

/// <summary>The album of every kind of guest.</summary>
public sealed class CustomerView : UIWindow
{
    readonly List<CustomerData> _customerDatas = [.. CustomerModel.Instance.CustomerDatas.Values];
    readonly VirtualList _customerGridView;

    public CustomerView(Kit ui) =>
        ui.Page(CustomerText.Title,
            ui.Note(CustomerText.Intro),
            _customerGridView = ui.List(2, CustomerElementView.Template)).ClosingItself();

    public static void ShowView() => UIFramework.Instance.ShowWindow<CustomerView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<CustomerView>();

    protected override void OnShow()
    {
        _customerGridView.Show(_customerDatas.Count, _GetItem);
        Listen(CustomerRewardClaimEventArgs.EventId, (_, _) => _customerGridView.Refresh());
    }

    CustomerElementView _GetItem(int index)
    {
        // The card may have shown another guest, so UpdateView must run before it is returned.
        var item = _customerGridView.Take<CustomerElementView>(CustomerElementView.Template.Name);
        item.UpdateView(_customerDatas[index]);
        return item;
    }
}
