using System.Text.Json;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Device.Store;

/// <summary>An order that is paid and not yet finished.</summary>
sealed record Order(string ProductId, string OrderId, string Token)
{
    /// <summary>No money moves here, so no order counts as revenue.</summary>
    public bool IsTest { get; } = true;
}

/// <summary>The open orders, written at every change so that they survive a crash.</summary>
sealed class OrderBook
{
    const string Key = "Store_OpenOrders";

    readonly List<Order> _orders = Read();

    public IReadOnlyList<Order> Open => _orders;

    public Order Place(string productId)
    {
        var order = new Order(productId, $"local.{Guid.NewGuid():N}", Guid.NewGuid().ToString("N"));
        _orders.Add(order);
        Write();
        return order;
    }

    public void Finish(string orderId)
    {
        _orders.RemoveAll(order => order.OrderId == orderId);
        Write();
    }

    void Write()
    {
        Preferences.SetString(Key, JsonSerializer.Serialize(_orders));
        Preferences.Save();
    }

    static List<Order> Read()
    {
        try
        {
            return [.. JsonSerializer.Deserialize<List<Order?>>(Preferences.GetString(Key, "[]"))?.OfType<Order>() ?? []];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The store's open orders could not be read: {failure.Message}");
            return [];
        }
    }
}
