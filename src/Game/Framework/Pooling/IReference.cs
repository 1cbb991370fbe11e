namespace Morvelt;

/// <summary>An object that <see cref="ReferencePool"/> can reuse.</summary>
public interface IReference
{
    /// <summary>Resets the object as it goes back to its pool.</summary>
    void OnClear();
}
