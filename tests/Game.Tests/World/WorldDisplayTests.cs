/*
 * Checks what the world shows above and around customers: displays, visibility to the camera, and
 * effects. Customers and effects are reused after they end, so several tests look for traces that
 * an earlier use could leave on the same object.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.World.Effects;
using Tollbrink.Game.World.Huds;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.World;

public class WorldDisplayTests
{
    [Fact]
    public void A_visitors_displays_end_with_the_visit_though_its_body_comes_back_at_once_as_the_next()
    {
        using var game = TestGame.Deserted(1);
        var customer = Spawn($"{Entry}_Entry_1");
        customer.DisplayEmoji(CustomerDefine.EmojiCrowed);
        customer.DisplayNextSatisfy();
        game.Step();

        customer.Release();
        // The same object returns as the next visitor, so a display still pending from the first
        // would now show above the second. The 1.5 seconds that follow give it time to appear.
        Assert.Same(customer, Spawn($"{Entry}_Entry_1"));
        game.RunFor(1.5);

        Assert.Empty(Stage.FindAll<HudEntityCtrl>());
    }

    [Fact]
    public void A_hud_of_a_kind_without_a_pool_is_left_alone_when_given_back()
    {
        using var game = TestGame.Deserted(1);
        var tag = new SceneObject("Tag").Add(new TagHud());

        HudController.Instance.ReleaseHud(tag);

        Assert.True(tag.Owner.IsActive);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)] // behind the camera, though it projects onto the middle of the screen
    [InlineData(1000, false)] // beyond the edge
    public void A_point_is_visible_on_screen_and_in_front_of_the_camera(int sideways, bool visible)
    {
        using var game = TestGame.Deserted(1);
        var customer = Spawn($"{Entry}_Entry_1");
        var camera = Assert.IsType<Camera>(GameEntry.CurScene.WorldCamera).Owner;
        // Zero gives a point ten units ahead, -1 one ten units behind, and 1000 one ten ahead and
        // a thousand to the right.
        var inSight = camera.Position + camera.Forward * (sideways < 0 ? -10 : 10) + camera.Right * Math.Max(sideways, 0);

        // The method takes an offset from the customer, hence the subtraction.
        Assert.Equal(visible, customer.IsObjectVisible(inSight - customer.Owner.Position));
    }

    [Fact]
    public void An_effect_played_with_a_text_keeps_the_scale_and_turn_that_it_was_not_given()
    {
        using var game = TestGame.Deserted(1);
        var effects = EffectController.Instance;
        effects.CreateEffect(EffectType.Cash, Vector3.Zero, new Vector3(2), new Vector3(0, 90, 0));
        var effect = Assert.Single(Stage.FindAll<EffectCtrl>());
        var turn = effect.Owner.LocalRotation;
        // The first effect must run out before the next is asked for, or the same object could not
        // be used again.
        game.RunFor(effect.LifeDuration + 0.1);

        effects.ShowCash(Vector3.One, 5);
        Assert.Equal((Vector3.One, new Vector3(2), turn), (effect.Owner.Position, effect.Owner.LocalScale, effect.Owner.LocalRotation));
        game.RunFor(effect.LifeDuration + 0.1);

        effects.CreateEffect(EffectType.Cash, Vector3.Zero, new Vector3(3), "+5");
        Assert.Equal((new Vector3(3), turn), (effect.Owner.LocalScale, effect.Owner.LocalRotation));
        // Were the turn the identity, the comparisons above would pass even if it had been reset.
        Assert.NotEqual(Quaternion.Identity, turn);
        Assert.Same(effect, Assert.Single(Stage.FindAll<EffectCtrl>()));
    }

    sealed class TagHud() : HudEntityCtrl(HudType.Tag);
}
