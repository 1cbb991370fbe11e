using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Playtest.Shots;

/// <summary>A shown text, and something drawn after it that hides a share of its letters.</summary>
public readonly record struct Covering(Label Text, Visual Above, float Share);

/// <summary>
/// The texts that something drawn over them hides in part: a popup, a tip, a hand or a badge on their letters. It paints the
/// UI as a frame does, back to front, and follows every solid pixel of every letter until something solid lands on it.
/// </summary>
public sealed class CoverAudit
{
    /// <summary>How solid a pixel of a letter, or of what lands on it, must be to count.</summary>
    const float Solid = 0.5f;

    /// <summary>A hair over a letter's edge is not a cover: this share of a text must go, and this many pixels.</summary>
    const float LeastShare = 0.03f;
    const int LeastPixels = 6;

    readonly List<Camera> _cameras = [];
    readonly UiDrawList _list = new(namesDrawers: true);
    readonly PageAlpha _pages = new();
    int[] _topText = [];

    /// <summary>Looks at the frame as it stands, as the host would draw it now.</summary>
    public List<Covering> Run()
    {
        var screen = App.Host.ScreenSize;
        var (width, height) = ((int)screen.X, (int)screen.Y);
        if (_topText.Length < width * height)
            _topText = new int[width * height];
        Array.Clear(_topText, 0, width * height);

        var texts = new Texts(width, height, _topText, _pages);
        UiPainter.BeginFrame();
        ScenePainter.InOrder(_cameras);
        for (var i = 0; i <= _cameras.Count; i++)
        {
            var list = UiPainter.Paint(i < _cameras.Count ? _cameras[i] : null, _list);
            _pages.Refresh();
            texts.Follow(list);
        }
        return texts.Coverings();
    }

    /// <summary>The letters seen so far: for each pixel of the screen, one more than the index of the text that shows on top there.</summary>
    sealed class Texts(int width, int height, int[] top, PageAlpha pages)
    {
        readonly List<Text> _texts = [];
        readonly Dictionary<Label, int> _indexes = [];

        public void Follow(UiDrawList list)
        {
            var vertices = list.Vertices;
            foreach (var batch in list.Batches)
            {
                for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                {
                    var shape = new QuadShape(vertices, quad * 4, batch.Clip, batch.Page, pages.Of(batch.Page), width, height);
                    if (shape.IsEmpty)
                        continue;

                    var drawer = list.Drawers[quad];
                    Cover(shape, drawer);
                    if (drawer is Label label)
                        Ink(shape, label);
                }
            }
        }

        public List<Covering> Coverings() =>
        [
            .. _texts.SelectMany(text => text.Above
                .Where(above => above.Value >= LeastPixels && above.Value >= text.Pixels * LeastShare)
                .Select(above => new Covering(text.Label, above.Key, (float)above.Value / text.Pixels))),
        ];

        /// <summary>Takes the solid pixels of the quad from the texts below that showed there.</summary>
        void Cover(in QuadShape shape, Visual drawer)
        {
            var (minX, minY, maxX, maxY) = shape.Bounds;
            foreach (var text in _texts)
            {
                if (text.Label == drawer || text.MaxX <= minX || maxX <= text.MinX || text.MaxY <= minY || maxY <= text.MinY)
                    continue;

                var own = _indexes[text.Label] + 1;
                for (var y = Math.Max(minY, text.MinY); y < Math.Min(maxY, text.MaxY); y++)
                {
                    for (var x = Math.Max(minX, text.MinX); x < Math.Min(maxX, text.MaxX); x++)
                    {
                        if (top[y * width + x] == own && shape.AlphaAt(x, y) >= Solid)
                        {
                            top[y * width + x] = 0;
                            text.Above[drawer] = text.Above.GetValueOrDefault(drawer) + 1;
                        }
                    }
                }
            }
        }

        void Ink(in QuadShape shape, Label label)
        {
            if (!_indexes.TryGetValue(label, out var index))
            {
                index = _indexes[label] = _texts.Count;
                _texts.Add(new(label));
            }

            var text = _texts[index];
            var (minX, minY, maxX, maxY) = shape.Bounds;
            for (var y = minY; y < maxY; y++)
            {
                for (var x = minX; x < maxX; x++)
                {
                    if (top[y * width + x] != index + 1 && shape.AlphaAt(x, y) >= Solid)
                    {
                        top[y * width + x] = index + 1;
                        text.Pixels++;
                        text.Grow(x, y);
                    }
                }
            }
        }
    }

    sealed class Text(Label label)
    {
        public Label Label { get; } = label;
        public Dictionary<Visual, int> Above { get; } = [];
        public int Pixels { get; set; }
        public int MinX { get; private set; } = int.MaxValue;
        public int MinY { get; private set; } = int.MaxValue;
        public int MaxX { get; private set; } = int.MinValue;
        public int MaxY { get; private set; } = int.MinValue;

        public void Grow(int x, int y) =>
            (MinX, MinY, MaxX, MaxY) = (Math.Min(MinX, x), Math.Min(MinY, y), Math.Max(MaxX, x + 1), Math.Max(MaxY, y + 1));
    }
}
