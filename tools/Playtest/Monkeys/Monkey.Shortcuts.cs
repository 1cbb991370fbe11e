using Tollbrink.Content.Map;
using Tollbrink.Engine.Pointer;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Playtest.Monkeys;

// What a player does with patience, and chance would hardly ever do.
partial class Monkey
{
    // Stands for hours of saving, spending or fishing, without which it would never see the windows of the rich and of the broke.
    void ChangeFortune()
    {
        if (!IsOnTheMap || TestGame.Guide is not null)
            return;

        var purse = CurrencyModel.Instance;
        var type = OneOf(CurrencyType.Cash, CurrencyType.Cash, CurrencyType.Gem, CurrencyType.Bait);
        var held = purse.GetNumber(type);
        if (_random.Next(3) == 0)
            purse.ConsumeCurrency(type, held, TrackResuseData.Create("monkey"));
        else
            purse.EarnCurrency(type, Math.Pow(10, _random.Next(2, type == CurrencyType.Cash ? 16 : 5)));
        if (type == CurrencyType.Bait)
            HookModel.Instance.RodData.SaveData.exp += _random.Next(300);
        Note($"{type} goes from {held} to {purse.GetNumber(type)}");
    }

    // Stands for dragging the map to a boat or a plot.
    void GoSomewhere()
    {
        if (!BackOut())
            return;

        List<SceneObject> places = [];
        LiveComponents.Visit(component =>
        {
            if (component is BoxCollider && component.Owner.Get<ColliderObject>() is not null)
                places.Add(component.Owner);
        });
        var place = OneOf([.. places]);
        CameraController.Current.SwitchShots(CameraDefine.None, MapCamera.Over(place.Position), MapCamera.UsualSize, duration: 0);
        Host.Step(2);
        ClickOn(place.Name, TestGame.ClickPoint(place) ?? Host.ScreenSize / 2);
    }

    // Stands for playing a rank through, which opens the next one's plots, boats and guides.
    void DoTheTasks()
    {
        if (!BackOut() || HudButton("MainTaskBtn") is not { } button || TestGame.ClickPoint(button) is not { } point)
            return;

        Note("have the tasks done");
        for (var left = _random.Next(40); left > 0 && MainTaskModel.Instance.CurTaskDatas.Count > 1; left--)
            MainTaskModel.Instance.ClaimTask(TestGame.CompleteTasks(1)[0]);
        TestGame.CompleteTasks();
        ClickOn(button.Name, point);
    }

    /// <summary>A few presses of Escape; true if they lead to the HUD.</summary>
    bool BackOut()
    {
        for (var presses = 0; presses < 4 && Obstacle is not null; presses++)
        {
            Escape();
            Host.Step(3, secondsEach: 0.1);
        }
        return Obstacle is null;
    }
}
