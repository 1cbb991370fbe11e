namespace Morvelt;

/// <summary>A window's pooled arguments. The window owns the record from the moment that it is handed over.</summary>
public abstract class UIArgs : IReference
{
    public virtual void OnClear() { }
}
