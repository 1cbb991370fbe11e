namespace Tollbrink.Game.Model.Buffs;

/// <summary>A source's bonus: percentage points for a revenue type, rating points for a joy type.</summary>
public readonly record struct BuffData(string buffSource, BuffType buffType, float buffValue);

/// <summary>The additive bonuses on revenue and ratings. They are not saved: each owner sets its own again at load.</summary>
public sealed class BuffModel : ModelBase
{
    readonly List<BuffData> _buffs = [];

    /// <summary>A source holds one buff, which this replaces. Setting it to 0 ends it.</summary>
    public void UpdateBuff(string buffSource, BuffType buffType, float value)
    {
        var buff = new BuffData(buffSource, buffType, value);
        var index = _buffs.FindIndex(other => other.buffSource == buffSource);
        if (index < 0)
            _buffs.Add(buff);
        else
            _buffs[index] = buff;
        BuffUpdateEventArgs.Fire(this, buffType);
    }

    public float GetBuffValue(BuffType buffType)
    {
        var sum = 0f;
        foreach (var buff in _buffs)
        {
            if (buff.buffType == buffType)
                sum += buff.buffValue;
        }
        return sum;
    }

    public float GetBuffAddRatio(BuffType buffType) => 1 + GetBuffValue(buffType) / 100;

    public float GetBuffReduceRatio(BuffType buffType) => 1 - GetBuffValue(buffType) / 100;
}
