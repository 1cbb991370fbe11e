using Tollbrink.Game.Model.Guides;

namespace Tollbrink.Playtest.Shots;

/// <summary>Plays every guide as a new player who reads every line, and stops at each step where it is to be looked at.</summary>
static class TutorialSteps
{
    const double ReadingSeconds = 4;

    /// <param name="atStep">Given the step's name, as its picture is named.</param>
    /// <param name="ended">Given each guide as it ends.</param>
    /// <returns>How many steps there were.</returns>
    public static int Play(TestGame game, Action<string> atStep, Action<GuideDesignData>? ended = null)
    {
        foreach (var guide in GuideModel.Instance.InactiveGuides)
        {
            game.Provoke(guide);
            for (var step = 0; step < guide.stepInfos.Length; step++)
            {
                var began = Time.Now;
                game.RunUntil(() => IsPast(guide, step) || Time.Now - began > ReadingSeconds);
                TestGame.HoldTicker();
                game.Step();
                atStep($"Guide{guide.id:00}_{step:00}");
                game.FollowGuides(until: () => IsPast(guide, step));
            }

            game.RunUntil(() => TestGame.Guide?.GuideId != guide.id);
            ended?.Invoke(guide);
        }
        return GuideModel.Instance.InactiveGuides.Sum(guide => guide.stepInfos.Length);
    }

    static bool IsPast(GuideDesignData guide, int step) => TestGame.Guide?.GuideId != guide.id || TestGame.Guide.StepIndex > step;
}
