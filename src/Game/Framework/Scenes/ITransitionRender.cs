namespace Morvelt;

/// <summary>A view that covers the screen during a scene switch.</summary>
public interface ITransitionRender
{
    bool ShowDone { get; }
    bool HideDone { get; }

    void Show();
    void Hide();
}
