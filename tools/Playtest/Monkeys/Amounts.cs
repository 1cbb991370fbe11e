/*
 * Three checks that return quietly when all is well and throw InvalidOperationException at the
 * first bad amount. One asks the currency model for its numbers; the other two run a generated
 * pattern over text, namely the labels of live components and the JSON of the save files.
 */
using System.Text.RegularExpressions;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Currencies;
using Tollbrink.Game.Windows.MainMenu;
using Tollbrink.Playtest.Harness;

namespace Tollbrink.Playtest.Monkeys;

/// <summary>Throws at an amount that is negative or no number at all: in the purse, on the screen or in the save.</summary>
static partial class Amounts
{
    static readonly CurrencyType[] Currencies = [.. Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.None)];

    /// <summary>
    /// A minus counts only where no word character or % stands before it: "-5" is caught, "3-5" is
    /// not. "{0" is a placeholder that was never filled in.
    /// </summary>
    [GeneratedRegex(@"NaN|Infinity|∞|(?<![\w%])-\d|\{\d")]
    private static partial Regex BadlyShown { get; }

    /// <summary>
    /// The optional key is there for the message, which then reads "gold":-5. A minus must directly
    /// follow a colon, comma or bracket, so dates and text inside strings pass.
    /// </summary>
    [GeneratedRegex("""("\w+":)?((?<=[:,\[])-\d+|"(NaN|-?Infinity)")""")]
    private static partial Regex BadlySaved { get; }

    public static void CheckPurse()
    {
        if (GameEntry.IsSceneLoading || CurrencyModel.InstanceOrNull is not { } purse)
            return;

        foreach (var type in Currencies)
        {
            // NaN fails both comparisons, so the negated pattern catches it too.
            if (purse.GetNumber(type) is var held and not (>= 0 and < double.PositiveInfinity))
                throw new InvalidOperationException($"The player holds {held} of {type}.");
        }
    }

    public static void CheckScreen(bool mayLackPower) => LiveComponents.Visit(component =>
    {
        if (component is not Label label || !BadlyShown.IsMatch(label.Text))
            return;

        // A video's button may say how much time it takes off.
        if (label.Owner.GetInParents<AdButton>() is null && !(mayLackPower && label.Owner.GetInParents<PowerBarElementView>() is not null))
            throw new InvalidOperationException($"{label.Owner} says \"{label.Text}\".");
    });

    public static void CheckSaves()
    {
        foreach (var file in new SaveFile[] { new(FrameworkDefine.GLOBAL_GROUP), new(TestGame.MapSceneName) })
        {
            if (File.Exists(file.FullPath) && BadlySaved.Match(SaveFile.ReadJson(file.FullPath)) is { Success: true } found)
                throw new InvalidOperationException($"The {file.Group} save holds {found.Value}.");
        }
    }
}
