/*
 * Follows the privacy consent from the first question to its completion, both when the player has
 * to agree and when the platform has to answer.
 */
using Tollbrink.Game.Model.Players;

namespace Tollbrink.Game.Tests.Services;

public sealed class ConsentTests : IDisposable
{
    readonly TestGame _game = TestGame.With(models: scene => scene.AddModel<PlayerModel>());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_must_agree_and_is_not_asked_again()
    {
        var consent = PrivacyProcessor.GetInstance();
        // 100 steps of a quarter second make 25 seconds, so waiting alone must not complete the
        // consent.
        _game.Host.Step(100, secondsEach: 0.25);
        Assert.False(consent.Completed);

        _game.Click("AgreeBtn");
        _game.Step();
        Assert.True(consent.Completed);
        Assert.Equal((false, true, true), _game.Device.Consent.Signal);

        _game.Restart();
        // The restart has to clear the static processor, or the next call would return the
        // completed one of the earlier run.
        Assert.Null(PrivacyProcessor.PROCESSOR);
        consent = PrivacyProcessor.GetInstance();
        _game.Step(2);
        Assert.True(consent.Completed);
        Assert.False(_game.IsShown("AgreeBtn"));
    }

    /// <summary>
    /// Silence lasts to the limit: 4 + 6 = 10 seconds. A status of Required after four seconds
    /// takes five more, and Obtained finishes at once. Of the three, silence alone leads to a
    /// signal.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.NoAnswerYet, 6, true)] // the rest of its ten seconds, then the game's own step
    [InlineData(ConsentStatus.Required, 5, false)]
    [InlineData(ConsentStatus.Obtained, 0, false)]
    public void A_platform_that_is_silent_for_four_seconds_is_waited_for_but_not_for_ever(
        ConsentStatus then, double seconds, bool signalled)
    {
        PlayerModel.Instance.AgreePrivacy();
        _game.Device.Consent.Status = (int)ConsentStatus.NoAnswerYet;
        var consent = PrivacyProcessor.GetInstance();
        _game.RunFor(4);

        _game.Device.Consent.Status = (int)then;
        _game.RunUntil(() => consent.Completed);

        Assert.Equal(4 + seconds, Time.Now, tolerance: 0.1);
        Assert.Equal(signalled, _game.Device.Consent.Signal != null);
    }
}
