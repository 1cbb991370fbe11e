/*
 * Keeps one object pool for each customer kind and a list of the customers now on the map. Load
 * fills the pools and must run before SpawnCustomer, which takes a pooled customer or builds
 * another. Build gives each customer _OnRecycle as its callback, so the customer's own Release
 * takes it off the list and back to its pool. Rank changes unlock further kinds through the model.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Puppets;

namespace Tollbrink.Game.World.Customers;

/// <summary>Brings customers onto the map from a pool for each kind, and takes them back when their visit ends.</summary>
public sealed class CustomerController : ControllerBase
{
    /// <summary>
    /// Any negative id means the same to SpawnCustomer: the model picks the kind.
    /// </summary>
    public const int AnyKind = -1;

    const int PoolCapacity = 30;

    readonly Dictionary<int, MvObjectPool> _objectPools = [];
    readonly List<CustomerEntityCtrl> _customers = [];
    readonly SceneObject _customerRoot = new("CustomerRoot");

    /// <summary>Everyone on the map, in the order they came.</summary>
    public IReadOnlyList<CustomerEntityCtrl> Customers => _customers;

    public override Task Load()
    {
        foreach (var (id, kind) in CustomerModel.Instance.CustomerDatas)
        {
            // One of each now, so that no model is put together in the middle of play.
            _objectPools[id] = new MvObjectPool(PoolCapacity);
            _objectPools[id].Return(Build(kind).Owner);
        }

        CustomerModel.Instance.TryUnlockCustomers();
        RankUpdateEventArgs.AddListener(_OnRankUpdate);
        Stage.Find(CustomerSatisfyBoard.ObjectName)?.Get<CustomerSatisfyBoard>()?.Init();
        return Task.CompletedTask;
    }

    /// <summary>Null when any kind will do and none is unlocked yet.</summary>
    public CustomerEntityCtrl? SpawnCustomer(SpikeAssetData spawnSpike, int customerId = AnyKind)
    {
        var model = CustomerModel.Instance;
        // An id that the model has no data for also ends here with null, so callers must check the
        // result even when they name a kind.
        if (model.GetData(customerId < 0 ? model.RandomCustomer() : customerId) is not { } kind)
            return null;

        var customer = _objectPools[kind.DesignData.id].Get()?.Require<CustomerEntityCtrl>() ?? Build(kind);
        customer.Spawn(spawnSpike);
        _customers.Add(customer);
        return customer;
    }

    /// <summary>
    /// Finds the earliest arrival with that serial. Ordinary customers all carry 0, so searching
    /// for 0 returns the first of them.
    /// </summary>
    public CustomerEntityCtrl? GetCustomer(int serial) => _customers.Find(customer => customer.Serial == serial);

    public void ClaimCustomerReward(int customerId, int index) => CustomerModel.Instance.GetData(customerId)?.ClaimReward(index);

    public void ExtraClaimCustomerReward(int customerId, int index) => CustomerModel.Instance.GetData(customerId)?.ExtraClaimReward(index);

    protected override void OnDestroy() => RankUpdateEventArgs.RemoveListener(_OnRankUpdate);

    /// <summary>
    /// The puppet is required and its absence throws, while a kind whose model fails to load still
    /// yields a customer. The result is not yet on the map: SpawnCustomer places and lists it.
    /// </summary>
    CustomerEntityCtrl Build(CustomerData kind)
    {
        var puppet = AssetLoader.Instantiate(CustomerDefine.PuppetAssetPath, _customerRoot)?.Get<Puppet>()
            ?? throw new InvalidOperationException("There is no puppet to make a customer from.");
        if (AssetLoader.Instantiate(kind.DesignData.mod) is { } mod)
            puppet.Init(mod);
        AssetLoader.Instantiate(CustomerDefine.ShadowAssetPath, puppet.View.Owner);
        puppet.Animation.SetAnimaInfo(kind.DesignData.animator, CustomerDefine.AnimationInfos);
        return puppet.Owner.Add(new CustomerEntityCtrl(puppet, kind, _OnRecycle));
    }

    /// <summary>
    /// Release calls this last, once the visit's state is cleared, because the pool may hand the
    /// object out again at once. It also shrinks the list behind Customers, so releasing someone
    /// inside a foreach over Customers makes the loop throw; go over a copy instead.
    /// </summary>
    void _OnRecycle(CustomerEntityCtrl customer)
    {
        customer.Owner.SetParent(_customerRoot);
        _customers.Remove(customer);
        _objectPools[customer.CustomerData.DesignData.id].Return(customer.Owner);
    }

    void _OnRankUpdate(object? sender, BaseEventArgs args) => CustomerModel.Instance.TryUnlockCustomers();
}
