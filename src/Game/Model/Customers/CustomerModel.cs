using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Customers;

/// <summary>The kinds of customer: which of them visit, and the satisfaction that they have earned.</summary>
public sealed class CustomerModel : ModelBase
{
    readonly Dictionary<int, CustomerData> _customerDatas = [];
    readonly List<CustomerData> _unlockCustomers = [];

    /// <summary>In the order of the design table.</summary>
    public IReadOnlyDictionary<int, CustomerData> CustomerDatas => _customerDatas;

    public override void Init()
    {
        var saves = GetGlobalSaveDataTable<CustomerSaveDataTable>();
        foreach (var design in GetGlobalDesignDataTable<CustomerDesignDataTable>().values.Values)
            _customerDatas.Add(design.id, new CustomerData(design, saves.GetOrAdd(design.id, new())));
        _unlockCustomers.AddRange(_customerDatas.Values.Where(customer => customer.SaveData.unlock));
    }

    /// <summary>Unlocks every kind that the player's rank has reached.</summary>
    public void TryUnlockCustomers()
    {
        var rank = RankModel.Instance.GetCurRank();
        foreach (var customer in _customerDatas.Values)
        {
            if (customer.SaveData.unlock || customer.DesignData.rankRequire > rank)
                continue;

            customer.SaveData.unlock = true;
            _unlockCustomers.Add(customer);
            TrackUtil.TrackCustomer(customer, "unlock");
        }
    }

    /// <summary>The id of an unlocked kind; -1 while there is none.</summary>
    public int RandomCustomer() =>
        _unlockCustomers.Count > 0 ? _unlockCustomers[RandomUtil.Index(_unlockCustomers.Count)].DesignData.id : -1;

    public CustomerData? GetData(int customerId) => _customerDatas.GetValueOrDefault(customerId);

    /// <summary>The kinds that visit at a rank, the latest first.</summary>
    public List<CustomerData> GetCustomerDataList(int rankId) =>
        [.. _customerDatas.Values.Where(c => c.DesignData.rankRequire <= rankId).OrderByDescending(c => c.DesignData.rankRequire)];

    /// <summary>Whole percent, over the unlocked kinds.</summary>
    public int AverageRevenueIncreaseRatio()
    {
        var sum = 0;
        foreach (var customer in _unlockCustomers)
            sum += customer.RevenueIncreaseRatio;
        return sum / Math.Max(1, _unlockCustomers.Count);
    }

    // Polled every second by the HUD's guest badge.
    public bool HasCustomerRewardValid() => _customerDatas.Values.AnyOf(customer => customer.HasCustomerRewardValid());

    public bool HasEntertainmentUnHappyCustomer(float rating) => _unlockCustomers.Exists(c => rating < c.DesignData.entertainmentNeed);

    public bool HasRestUnHappyCustomer(float rating) => _unlockCustomers.Exists(c => rating < c.DesignData.restNeed);

    public bool HasBoatUnHappyCustomer(float rating) => _unlockCustomers.Exists(c => rating < c.DesignData.boatNeed);

    public bool HasUnClaimExpCustomer() => GetUnClaimExpCustomerCount() > 0;

    /// <summary>The satisfaction points that wait to be claimed, over all kinds.</summary>
    public int GetUnClaimExpCustomerCount() => _customerDatas.Values.Sum(customer => Math.Max(0, customer.SaveData.unclaimExp));

    public void AddSatisfaction(int customerId, int value) => _customerDatas[customerId].SaveData.unclaimExp += value;

    public void ClaimSatisfaction()
    {
        foreach (var customer in _customerDatas.Values.Where(customer => customer.SaveData.unclaimExp > 0))
        {
            customer.Satisfy(customer.SaveData.unclaimExp);
            customer.SaveData.unclaimExp = 0;
        }

        CustomerExpClaimEventArgs.Fire(this);
        ValuationUpdateEventArgs.Fire(this);
    }

    public double GetValuation() => _unlockCustomers.Sum(customer => customer.GetValuation());

    // Polled every second by the HUD's growth fund badge.
    public int GetTotalExp() => _unlockCustomers.SumOf(customer => customer.SaveData.exp);
}
