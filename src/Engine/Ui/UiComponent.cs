namespace Tollbrink.Engine.Ui;

/// <summary>A component that works on its object's rectangle, and gives the object one if it has none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Owner.Rect;

    /// <summary>Like being live, but whether or not the object is active: an inactive tree can be measured.</summary>
    internal bool Applies => Enabled && !IsDestroyed;

    /// <summary>Sets a field on which the layout depends.</summary>
    private protected bool SetAndLayOut<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        if (IsAttached)
            Rect.Invalidate();
        return true;
    }
}
