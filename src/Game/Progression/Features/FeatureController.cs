/*
 * Each scene load walks the feature list and, for a locked feature whose funcName has an entry in
 * the rule table, calls that rule with the feature's param and enables the feature if it returns
 * true. A funcName without an entry is passed over without a message.
 */
using System.Globalization;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.MainLevels;

namespace Tollbrink.Game.Progression.Features;

/// <summary>Unlocks, as a scene loads, the features whose rule holds. Guides unlock all the others.</summary>
public sealed class FeatureController : ControllerBase
{
    static readonly Dictionary<string, Func<string, bool>> _unlockValidations = new() { ["MapUnlock"] = _HasReachedMap };

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        var model = FeatureModel.Instance;
        foreach (var feature in model.GetAllFeatures())
        {
            if (!model.IsUnlocked(feature.type) && _unlockValidations.TryGetValue(feature.funcName, out var holds) && holds(feature.param))
                model.EnableFeature(feature.type);
        }
    }

    static bool _HasReachedMap(string param)
    {
        // Without a model instance this compares null with the level, which is false, so the
        // feature stays locked until a later load tries again.
        if (int.TryParse(param, CultureInfo.InvariantCulture, out var level))
            return MainLevelModel.InstanceOrNull?.CurLevel() >= level;

        GameLog.Error("'{0}' is not a main level.", param);
        return false;
    }
}
