/*
 * Forwards each call to GemBankModel.Instance, looked up anew every time, so the answers follow
 * whichever model it holds at that moment.
 */
namespace Tollbrink.Game.Model.GemBank;

/// <summary>Read-only access to the current scene's gem bank.</summary>
public static class GemBankModelQuery
{
    public static int CurGem() => GemBankModel.Instance.CurGem();

    public static bool IsFree() => GemBankModel.Instance.IsFree();

    public static int GemTarget() => GemBankModel.Instance.GemTarget();

    public static int GemLimit() => GemBankModel.Instance.GemLimit();

    public static bool IsTarget() => GemBankModel.Instance.IsTarget();
}
