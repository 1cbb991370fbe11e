using Tollbrink.Game.Model.Buffs;

namespace Tollbrink.Game.Progression.Ads;

/// <summary>Doubles the resort's income for as long as the boost that videos extend is running.</summary>
public sealed class RevenueBoostController : ControllerBase
{
    const float _EVERY_FRAME = -1;

    static RevenueBoostModel _Model => RevenueBoostModel.Instance;

    public override Task Load()
    {
        // Buffs are not saved. This one is back before any controller's OnLoaded reads the income.
        if (_Model.HasBoost())
            _AddBuff(RevenueBoostDefine.BUFF_VALUE);
        return Task.CompletedTask;
    }

    public override void OnLoaded(int preSceneId, int curSceneId) => Owner.StartTimer(_EVERY_FRAME, _UpdateBoost, isLooped: true);

    public void AddBoost()
    {
        // A boost that has just run out must not eat into the new one.
        _UpdateBoost();
        if (!_Model.HasBoost())
            _AddBuff(RevenueBoostDefine.BUFF_VALUE);
        _Model.AdBoostTime(RevenueBoostDefine.ADD_DURATION);
    }

    static void _UpdateBoost()
    {
        if (_Model.SaveData.endTime == 0 || _Model.HasBoost())
            return;

        _RemoveBuff();
        _Model.ResetBoost();
    }

    static void _AddBuff(float value) => BuffModel.Instance.UpdateBuff(RevenueBoostDefine.BUFF_SOURCE, BuffType.RevenueAddRatio, value);

    static void _RemoveBuff() => _AddBuff(0);
}
