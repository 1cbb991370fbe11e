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

    public void ReleaseHud(HudEntityCtrl hud)
    {
        hud.Hide();
        _kinds[hud.HudType].Pool.Return(hud.Owner);
    }
}
