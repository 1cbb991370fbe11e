/*
 * Keeps customers in order of arrival, each on the spike that matches its place in the queue. Push
 * and Pop keep the two in step.
 */
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Game.World.Rooms.Zones;

/// <summary>A queue on numbered spikes, which moves up whenever its front customer is taken.</summary>
public sealed class LineZone(SpikeAssetData[] lineSpikes)
{
    readonly Queue<CustomerEntityCtrl> _lineNpcs = new();

    public IReadOnlyCollection<CustomerEntityCtrl> Customers => _lineNpcs;

    public int CustomerCount() => _lineNpcs.Count;

    public int GetAvailableCount() => lineSpikes.Length - CustomerCount();

    public bool CanPush() => GetAvailableCount() > 0;

    public void Push(CustomerEntityCtrl customer)
    {
        if (!CanPush())
            return;

        // The count before Enqueue is the newcomer's place: with two in line it goes to
        // lineSpikes[2]. Enqueuing first would send it one spike too far.
        customer.AddMoveBehaviour(lineSpikes[_lineNpcs.Count]).DoBehaviour();
        _lineNpcs.Enqueue(customer);
    }

    public CustomerEntityCtrl? Pop()
    {
        // On an empty queue front stays null and nobody moves.
        _lineNpcs.TryDequeue(out var front);
        var place = 0;
        foreach (var customer in _lineNpcs)
            customer.AddMoveBehaviour(lineSpikes[place++]).DoBehaviour();
        return front;
    }
}
