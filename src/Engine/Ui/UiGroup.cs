namespace Tollbrink.Engine.Ui;

/// <summary>Fades or deadens an object and everything below it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Opacity { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, the group still shields what is behind it, but nothing in it gets pointer events.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal override void OnAttach() => Rect.Group = this;
}
