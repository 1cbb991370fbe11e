namespace Tollbrink.Engine.Ui;

/// <summary>Where a thing sits in the room it is given. The start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }
