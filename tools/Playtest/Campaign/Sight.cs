using System.Globalization;
using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Playtest.Campaign;

/// <summary>What a player can tell about a piece of the screen by looking at it.</summary>
static class Sight
{
    static readonly string[] Suffixes = ["", "K", "M", "B", "T"];

    extension(SceneObject piece)
    {
        /// <summary>The piece and everything that is shown inside it, in reading order.</summary>
        public IEnumerable<SceneObject> Parts => piece.GetAllInChildren<UiRect>().Select(rect => rect.Owner);

        public List<string> Texts => piece.GetAllInChildren<Label>().ConvertAll(label => label.Text);

        public bool HasBadge => piece.Part("Badge") is not null;

        /// <summary>Shown, and not greyed.</summary>
        public bool IsUsable => piece.IsActive && piece.Get<MvButton>() is not { Interactable: false };

        /// <summary>The last amount that is written on the piece, rounded as it is written.</summary>
        public double Amount => Parse(piece.Texts[^1]);

        /// <summary>A price turns from white to red while the player is short.</summary>
        public bool IsAffordable => piece.GetAllInChildren<Label>()[^1].Color == Color.White;

        public SceneObject? Part(string name) => piece.Parts.FirstOrDefault(part => part.Name == name);

        /// <summary>The parts that are named by a prefix and a number.</summary>
        public List<SceneObject> Numbered(string prefix) =>
        [
            .. piece.Parts.Where(part =>
                part.Name.StartsWith(prefix, StringComparison.Ordinal) && char.IsAsciiDigit(part.Name.ElementAtOrDefault(prefix.Length))),
        ];

        public bool ShowsIcon(string address)
        {
            var icon = AssetCatalog.Load<Sprite>(address);
            AssetCatalog.Release(icon);
            return piece.GetAllInChildren<Image>().Exists(image => image.Sprite == icon);
        }
    }

    static double Parse(string text)
    {
        var digits = text.TrimEnd('K', 'M', 'B', 'T');
        return double.Parse(digits, CultureInfo.InvariantCulture) * Math.Pow(1000, Array.IndexOf(Suffixes, text[digits.Length..]));
    }
}
