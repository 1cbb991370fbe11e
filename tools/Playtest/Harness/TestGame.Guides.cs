using Tollbrink.Engine.Pointer;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Guides;

namespace Tollbrink.Playtest.Harness;

// Follows the guides as a player does: clicks where the hand points, and clicks a line away once it asks for that.
partial class TestGame
{
    const double LongestGuides = 300;

    /// <summary>Longer than any guide's interval, so that one which follows another is not missed.</summary>
    const double LullBetweenGuides = 0.7;

    Vector2? _lastPrompt;

    /// <summary>The guide that is running, if any.</summary>
    public static GuideCtrl? Guide => GuideController.InstanceOrNull?.CurGuide;

    /// <summary>Where the running guide wants a click now.</summary>
    public Vector2? GuidePrompt => GuideController.InstanceOrNull?.GuideView is { } view
        ? view.Dialogue is { AwaitsClick: true, InvitesClick: true } ? Host.ScreenSize / 2 : view.PromptedPoint
        : null;

    /// <summary>A new player's game: consent is given by a click, and the map is running.</summary>
    public static TestGame Fresh(HeadlessHost? host = null)
    {
        var game = Launch(host);
        game.RunUntil(() => game.IsShown("AgreeBtn"));
        game.Click("AgreeBtn");
        game.RunToScene(MapSceneId);
        return game;
    }

    /// <summary>Brings about, free of charge, what a guide waits for, and steps until it has started.</summary>
    public void Provoke(GuideDesignData guide)
    {
        switch (guide.trigger, GuideConditions.Numbers(guide.triggerParam))
        {
            case ("UnitCheck", [var room, var unit, var level]):
                while (RoomModel.Instance.GetRoomUnitData(room, unit)?.SaveData.level < level)
                    RoomModel.Instance.UpgradeRoomUnit(room, unit);
                break;
            case ("CustomerExpCheck", _):
                CustomerModel.Instance.AddSatisfaction(CustomerModel.Instance.RandomCustomer(), 1);
                BoatDockEventArgs.Fire(this);
                break;
            case ("RankTaskCompleted", _):
                while (MainTaskModel.Instance.CurTaskDatas is [var task, ..])
                    MainTaskModel.Instance.ClaimTask(task.id);
                break;
            case ("RankCheck", [var rank]):
                while (RankModel.Instance.GetCurRank() < rank)
                    RankModel.Instance.UpgradeRank();
                break;
        }

        RunUntil(HasStarted, within: 5);

        bool HasStarted()
        {
            // The guide before may have left a window open, and the starter pack opens by itself.
            if (Guide is null)
                UIFramework.Instance.ClosePriorityWindow(UIPriority.Dialog);
            return Guide?.GuideId == guide.id;
        }
    }

    /// <summary>One move: clicks what the guide asks for if that has come to rest, and otherwise lets a frame pass.</summary>
    public void AnswerGuide()
    {
        var before = _lastPrompt;
        _lastPrompt = GuidePrompt;
        if (_lastPrompt is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 1 && !PointerRouter.HoldsPressAt(point))
        {
            Host.Click(point);
            _lastPrompt = null;
        }

        Step();
    }

    /// <summary>Answers guides until none is running or about to, or until the condition holds.</summary>
    public void FollowGuides(Func<bool>? until = null)
    {
        var (start, lastSeen) = (Time.Now, Time.Now);
        while (until?.Invoke() != true && Time.Now - lastSeen < LullBetweenGuides)
        {
            if (Time.Now - start > LongestGuides)
                throw Failure($"Guide {Guide?.GuideId} is stuck at step {Guide?.StepIndex}.");
            if (Guide is not null || GuideController.InstanceOrNull is not { IsRunning: true })
                lastSeen = Time.Now;
            AnswerGuide();
        }
    }
}
