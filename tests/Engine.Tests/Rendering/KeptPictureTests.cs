/*
 * Checks when a picture of the still scenery is drawn, kept or restored, by planning one frame
 * after another without drawing anything. The fields describe the next frame: a test changes one
 * of them, calls Plan, and compares the answer. The kept picture remembers earlier calls, so the
 * number and order of the calls matter as much as their arguments.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Rendering.Software;

namespace Tollbrink.Engine.Tests.Rendering;

public sealed class KeptPictureTests : IDisposable
{
    const int Width = 160, Height = 100;

    readonly KeptPicture _kept = new();
    readonly TriangleBuffer _ground = new() { IsScenery = true }, _hut = new() { IsScenery = true };
    Matrix4x4 _view = Matrix4x4.Identity;
    Color _background = Color.Rgb(0x1B8FC4);
    (int Width, int Height) _size = (Width, Height);
    bool _isShadowChanged;

    public KeptPictureTests()
    {
        _ground.Append(3, [0, 1, 2]);
        _hut.Append(3, [0, 1, 2]);
    }

    public void Dispose() => _kept.Dispose();

    [Fact]
    public void Samples_are_taken_only_once_the_scenery_has_held_still_for_a_frame()
    {
        // A pan, and then a window dragged to a new size: each frame sees the scenery anew.
        for (var frame = 0; frame < 4; frame++)
        {
            // The first frame has nothing to compare with, and each later one differs from the
            // frame before, so none is worth keeping.
            _view = Matrix4x4.CreateTranslation(frame, 0, 0);
            Assert.Equal(KeptUse.Draw, Plan());
        }

        for (var frame = 1; frame < 4; frame++)
        {
            _size = (Width + frame, Height);
            Assert.Equal(KeptUse.Draw, Plan());
        }

        Assert.False(_kept.HasSamples);
        // The size stays at 163 by 100 from the last turn of the loop, so this is the first frame
        // that equals the one before it.
        Assert.Equal(KeptUse.DrawAndKeep, Plan());
        Assert.True(_kept.HasSamples);
        Assert.Equal(KeptUse.Restore, Plan());
        Assert.Equal(KeptUse.Restore, Plan());
    }

    /// <summary>
    /// The last column tells whether the samples are still held, which does not mean that they may
    /// be shown: after a change of background they are held, yet the scenery is drawn.
    /// </summary>
    [Theory]
    [InlineData("background", KeptUse.Draw, true)]
    [InlineData("view", KeptUse.Draw, true)]
    [InlineData("built", KeptUse.Draw, true)]
    [InlineData("taken down", KeptUse.Draw, true)]
    [InlineData("shadows", KeptUse.DrawAndKeep, true)]
    [InlineData("forgotten", KeptUse.DrawAndKeep, true)]
    [InlineData("size", KeptUse.Draw, false)]
    [InlineData("too large", KeptUse.Draw, false)]
    [InlineData("off", KeptUse.Draw, false)]
    internal void Any_change_to_what_the_scenery_shows_has_it_drawn_again(string change, KeptUse use, bool holdsSamples)
    {
        // Draw, then DrawAndKeep, then Restore: each case starts from a picture that is in use.
        Plan();
        Plan();
        Assert.Equal(KeptUse.Restore, Plan());

        switch (change)
        {
            case "background": _background = Color.Black; break;
            // The scenery itself has held still, so the new picture can be kept at once, without
            // the frame of waiting that a change of view costs.
            case "shadows": _isShadowChanged = true; break;
            // Even a thousandth of a unit counts as a move.
            case "view": _view = Matrix4x4.CreateTranslation(0, 0.001f, 0); break;
            case "built": _hut.Append(3, [0, 1, 2]); break;
            case "taken down": _hut.Clear(); break;
            case "forgotten": _kept.Forget(); break;
            case "size": _size = (Width, Height + 1); break;
            // 2561 * 1600 is 4,097,600 pixels. This size stays set, so the last check expects Draw
            // for it however long the scenery holds still.
            case "too large": _size = (2561, 1600); break;
            case "off": _kept.IsOn = false; break;
        }

        Assert.Equal(use, Plan());
        Assert.Equal(holdsSamples, _kept.HasSamples);

        // Kept again once it has held still, where it may be.
        (_isShadowChanged, _kept.IsOn) = (false, true);
        // After most changes this is the frame that keeps the picture, and the next one restores
        // it. After "shadows" it was already kept by the plan above.
        Plan();
        Assert.Equal(change == "too large" ? KeptUse.Draw : KeptUse.Restore, Plan());
    }

    /// <summary>
    /// The list and its entries are made anew in each call around the same two buffers, so a still
    /// scene must be recognised by what the entries hold, not by the list being the same object.
    /// </summary>
    KeptUse Plan() => _kept.Plan(
        [new(new(_ground, Surface.Ground), _view), new(new(_hut, Surface.Plain), _view)],
        _background, _size.Width, _size.Height, _isShadowChanged);
}
