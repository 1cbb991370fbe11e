namespace Tollbrink.Device.Store;

/// <summary>The steps that a test can make the store refuse.</summary>
[Flags]
public enum StoreFaults
{
    None = 0,

    /// <summary>The connection is down, and attempts to set it up fail.</summary>
    Connection = 1,
    ProductQuery = 2,
    Payment = 4,
    Consume = 8,
}
