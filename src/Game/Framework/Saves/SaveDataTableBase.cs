namespace Morvelt;

/// <summary>A table of saved state. Its public fields are stored under the class's bare name.</summary>
public abstract class SaveDataTableBase
{
    /// <summary>Sets the starting values. Not called for a table that was read from a file.</summary>
    public virtual void DefaultInit()
    {
    }
}
