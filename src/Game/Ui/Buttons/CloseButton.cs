namespace Morvelt;

/// <summary>Closes its window, but not in the window's first half second.</summary>
public sealed class CloseButton(MvButton button) : Component
{
    const float _dealyActive = 0.5f;

    protected override void OnCreate()
    {
        button.AddListener(_ => Owner.GetInParents<UIWindow>()?.Close());
        _Unlock().Forget();
    }

    async Task _Unlock()
    {
        // The lock is too short to be worth a grey look.
        button.StateChange = false;
        button.Interactable = false;
        await Wait.Seconds(_dealyActive, this);
        button.Interactable = true;
        button.StateChange = true;
    }
}
