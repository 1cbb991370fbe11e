namespace Morvelt;

/// <summary>Shows either a button that leads to an offer, or what stands in its place while there is none.</summary>
public sealed class GoBuyButton(Component buttonNode, Component disableNode) : Component
{
    public bool Disable
    {
        get;
        set
        {
            field = value;
            buttonNode.SetActive(!value);
            disableNode.SetActive(value);
        }
    }
}
