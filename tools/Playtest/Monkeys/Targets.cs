using Tollbrink.Engine.Pointer;

namespace Tollbrink.Playtest.Monkeys;

/// <summary>Chooses among the things that a click can reach, with a taste for those that it has tried least.</summary>
sealed class Targets(Random random)
{
    static readonly string[] WaysOutOfTheGame = ["ExitDialog/ConfirmBtn", "DeleteProfileConfirmView/DeleteBtn"];

    readonly Dictionary<string, int> _tries = [];
    readonly PriorityQueue<SceneObject, double> _candidates = new();

    /// <summary>Null while nothing answers the pointer.</summary>
    public (string Name, Vector2 Point)? Choose(bool mayQuit)
    {
        _candidates.Clear();
        LiveComponents.Visit(Consider);
        while (_candidates.TryDequeue(out var target, out _))
        {
            if (TestGame.ClickPoint(target) is not { } point)
                continue;
            var name = target.GetInParents<UIWindow>() is { } window ? $"{window.WindowName}/{target.Name}" : target.Name;
            if (!mayQuit && WaysOutOfTheGame.Contains(name))
                continue;

            _tries[target.Name] = _tries.GetValueOrDefault(target.Name) + 1;
            return (name, point);
        }
        return null;
    }

    void Consider(Component component)
    {
        // A race of random clocks, in which a much-tried name runs slower but can still win.
        if (component is IClickHandler or IPressHandler)
            _candidates.Enqueue(component.Owner, -Math.Log(random.NextDouble()) * Math.Sqrt(1 + _tries.GetValueOrDefault(component.Name)));
    }
}
