namespace Tollbrink.Engine.Ui;

/// <summary>Gives a branch of the UI its own place in the drawing order. Disabling it hides the branch, from the pointer too.</summary>
public class Canvas : UiComponent
{
    static int _lastSerial;

    /// <summary>Higher draws later. It is not relative to the canvas above.</summary>
    public int SortOrder { get; set; }

    public bool TakesPointer { get; set; } = true;

    internal static List<Canvas> Shown { get; } = [];

    /// <summary>Among canvases of one order, the one shown last is on top.</summary>
    internal int Serial { get; private set; }

    internal override void OnAttach() => Rect.OwnCanvas = this;

    protected override void OnEnable()
    {
        Serial = ++_lastSerial;
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);
}
