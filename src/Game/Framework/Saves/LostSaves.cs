namespace Morvelt;

/// <summary>Whether this run began afresh over saves that were there but could not be read, so that the player is told once.</summary>
public static class LostSaves
{
    static bool _isPending;

    static LostSaves() => App.ShutDown += () => _isPending = false;

    internal static void Add() => _isPending = true;

    /// <summary>True once after a loss: the folder where its damaged files are kept is then worth naming to the player.</summary>
    public static bool Take()
    {
        var wasPending = _isPending;
        _isPending = false;
        return wasPending;
    }
}
