namespace Tollbrink.Game.World.Huds;

/// <summary>Hands out the pooled displays that float over characters.</summary>
public sealed class HudController : ControllerBase
{
    const int PoolCapacity = 30;

    readonly Dictionary<HudType, (Template Template, MvObjectPool Pool)> _kinds = [];

    public override Task Load()
    {
        foreach (var (hudType, address) in HudDefine.HudPrefabs)
        {
            if (Owner.LoadAsset<Template>(address) is { } template)
                _kinds[hudType] = (template, new MvObjectPool(PoolCapacity));
        }

        return Task.CompletedTask;
    }

    /// <summary>A hidden HUD; null for a kind that has no template.</summary>
    public HudEntityCtrl? GetHud(HudType hudType)
    {
        if (!_kinds.TryGetValue(hudType, out var kind))
            return null;

        var hud = (kind.Pool.Get() ?? kind.Template.Instantiate(Owner)).Require<HudEntityCtrl>();
        hud.Hide();
        return hud;
    }

    /// <summary>Takes a HUD back into its kind's pool. One of a kind that has no pool is left as it is.</summary>
    public void ReleaseHud(HudEntityCtrl hud)
    {
        if (!_kinds.TryGetValue(hud.HudType, out var kind))
            return;

        hud.Hide();
        kind.Pool.Return(hud.Owner);
    }
}
