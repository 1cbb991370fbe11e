namespace Tollbrink.Game.Model.Guides;

/// <summary>Serial numbers of the tutorial's scripted customers.</summary>
public static class GuideDefine
{
    public const int FirstCustomerSerial = 100;
    public const int BoatCustomerSerial = 200;
}
