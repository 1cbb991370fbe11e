namespace Tollbrink.Device.Consent;

/// <summary>No data leaves the machine, so no consent is required of a platform: the game's own dialog has the last word.</summary>
public sealed class PrivacyManager : NativeClass
{
    const int NotRequired = 1;

    /// <summary>A test sets another to play a platform that is slow, or that shows its form.</summary>
    public int Status { get; set; } = NotRequired;

    /// <summary>The last consent signal that the game sent.</summary>
    public (bool Eea, bool Personalization, bool UserData)? Signal { get; private set; }

    public override object? Call(string method, ReadOnlySpan<object?> arguments) => method switch
    {
        "getGeo" => 0,
        "getPrivacyStatus" => Status,
        "requestPrivacy" => null,
        "adjustDMA" when arguments is [bool eea, bool personalization, bool userData] => Signal = (eea, personalization, userData),
        _ => throw Unknown(method),
    };
}
