namespace Tollbrink.Game.World.Effects;

/// <summary>Plays pooled effects in the world. A kind without a template shows nothing.</summary>
public sealed class EffectController : ControllerBase
{
    readonly Dictionary<EffectType, (Template Template, Queue<EffectCtrl> Idle)> _kinds = [];

    public override Task Load()
    {
        foreach (var row in GetGlobalAssetDataTable<EffectAssetDataTable>().values.Values)
        {
            if (Owner.LoadAsset<Template>(row.prefabPath) is { } template)
                _kinds.Add((EffectType)row.id, (template, new()));
        }

        return Task.CompletedTask;
    }

    /// <param name="rotation">Euler angles in degrees.</param>
    public void CreateEffect(EffectType type, Vector3 position, Vector3 scale, Vector3 rotation) =>
        Play(type, position, scale, rotation, "");

    /// <summary>Keeps the scale and rotation that the instance was last played with.</summary>
    public void CreateEffect(EffectType type, Vector3 position, string text) => Play(type, position, null, null, text);

    /// <summary>Keeps the rotation that the instance was last played with.</summary>
    public void CreateEffect(EffectType type, Vector3 position, Vector3 scale, string text) => Play(type, position, scale, null, text);

    /// <summary>The coin beside the amount is part of the effect's template.</summary>
    public void ShowCash(Vector3 position, double cash) => CreateEffect(EffectType.Cash, position, CashText(cash));

    public void ShowCash(Vector3 position, double cash, Vector3 scale) => CreateEffect(EffectType.Cash, position, scale, CashText(cash));

    public void ShowSatisfy(Vector3 position) => CreateEffect(EffectType.Satisfy, position, "+1");

    static string CashText(double cash) => "+" + cash.UnitString(Rounding.Down);

    void Play(EffectType type, Vector3 position, Vector3? scale, Vector3? rotation, string text)
    {
        if (!_kinds.TryGetValue(type, out var kind))
            return;

        if (!kind.Idle.TryDequeue(out var effect))
        {
            effect = kind.Template.Instantiate(Owner).Require<EffectCtrl>();
            effect.Ended += kind.Idle.Enqueue;
        }

        effect.Owner.Position = position;
        if (scale is { } localScale)
            effect.Owner.LocalScale = localScale;
        if (rotation is { } euler)
            effect.Owner.LocalEuler = euler;
        effect.Play(text);
    }
}
