namespace Morvelt;

/// <summary>Shuts the pointer out for half a second, then removes its object.</summary>
public sealed class InputTimer : Component, IUpdatable
{
    float _time;

    public void Update()
    {
        _time += Time.Delta;
        if (_time >= 0.5f)
            Owner.Destroy();
    }

    protected override void OnCreate() => UIFramework.Instance.SetInputEnable(false);

    protected override void OnDestroy() => UIFramework.InstanceOrNull?.SetInputEnable(true);
}
