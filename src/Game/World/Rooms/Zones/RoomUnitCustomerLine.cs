/*
 * Runs a desk: one customer in service, the rest in a LineZone. ServeCustomer walks a customer to
 * the desk, or queues it when the desk is taken. On arrival _OnCustomerInServe starts the timer
 * and the staff's work animation, and _OnCustomerServeEnd calls up the next in line and hands the
 * served customer to afterCustomerService.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.World.Rooms.Zones;

/// <summary>A desk that serves one customer at a time, with a queue before it.</summary>
public sealed class RoomUnitCustomerLine(RoomUnitEntityCtrl unit, Action<CustomerEntityCtrl> afterCustomerService)
{
    readonly SpikeAssetData _spikeInServe = unit.GetSpikes(RoomDefine.SpikeCustomer, 1)[0];
    readonly LineZone _lineZone = new(unit.GetSpikes(RoomDefine.SpikeLine, unit.RoomUnitData.DesignData.spikeCount));
    CustomerEntityCtrl? _customerInServe;
    bool _working;

    /// <summary>
    /// Nobody in service means nobody in line, since customers queue only behind another and the
    /// next is called up as soon as one is done.
    /// </summary>
    public IEnumerable<CustomerEntityCtrl> Customers => _customerInServe is null ? [] : _lineZone.Customers.Prepend(_customerInServe);

    public bool CanPush() => _customerInServe is null || _lineZone.CanPush();

    public int CustomerCount() => _customerInServe is null ? 0 : _lineZone.CustomerCount() + 1;

    public void ServeCustomer(CustomerEntityCtrl customer)
    {
        // Push ignores the call when the line is full, so ask CanPush first.
        if (_customerInServe is not null)
        {
            _lineZone.Push(customer);
            return;
        }

        _customerInServe = customer;
        customer.WalkTo(_spikeInServe, _OnCustomerInServe);
    }

    /// <summary>An upgrade may bring a new model, whose staff must carry on with the work in hand.</summary>
    public void UpdateStaffAnimator() => unit.Owner.GetInChildren<Animator>()?.SetBool(RoomDefine.AnimWork, _working);

    void _OnCustomerInServe(CustomerEntityCtrl customer)
    {
        var serveTime = unit.RoomUnitData.CurProp.serveTime;
        // While the serve time is infinite or not a number, the customer keeps its place at the
        // desk and the time is read again after each RetryInterval.
        if (!float.IsFinite(serveTime))
        {
            customer.ProcessProgress(RoomEntityCtrl.RetryInterval, _OnCustomerInServe);
            return;
        }

        customer.ProcessProgress(serveTime, _OnCustomerServeEnd, showProgress: true, canSpeedup: true);
        customer.AddActBehaviour(unit.RoomUnitData.DesignData.customerAnimator).DoBehaviour();
        _working = true;
        UpdateStaffAnimator();
    }

    void _OnCustomerServeEnd(CustomerEntityCtrl customer)
    {
        (_customerInServe, _working) = (null, false);
        // The desk was cleared just above; otherwise ServeCustomer would put the next customer
        // back in the line.
        if (_lineZone.Pop() is { } next)
            ServeCustomer(next);
        UpdateStaffAnimator();
        // Comes last, so the desk has already moved on when the room gives the served customer new
        // orders.
        afterCustomerService(customer);
    }
}
