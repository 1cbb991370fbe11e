/*
 * Runs the rating dialog through button names: a star sets the choice, and the other buttons
 * leave. Sending confirms the rating in RateUsModel, while mail, close and the return key go
 * through _Postpone, which rejects it. Both ways end in _Leave, which clears the model's Popup
 * flag before closing.
 */
using Tollbrink.Game.Model.RateUs;

namespace Tollbrink.Game.Windows.RateUs;

/// <summary>Asks for one to five stars. Five lead to the store page; leaving without any postpones the question.</summary>
public sealed partial class RateUsView : UIWindow
{
    /// <summary>
    /// Must stay at 9 or below, because the click handler matches a single character after "Star".
    /// </summary>
    const int _STAR_COUNT = 5;

    int _star;

    public static void ShowView() => UIFramework.Instance.ShowWindow<RateUsView>(UIPriority.Dialog);

    public override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // Matches names of exactly five characters: "Star3" gives '3' - '0', which is 3.
            case ['S', 't', 'a', 'r', var digit]:
                _Choose(digit - '0');
                break;
            case "ConfirmBtn":
                // The rating is confirmed for any number of stars; five also open the store page
                // first.
                if (_star == _STAR_COUNT)
                    NativePlatformFramework.Instance.GotoMarket();
                RateUsModel.Instance.ConfirmRating();
                _Leave();
                break;
            case "MailIcon":
                NativePlatformFramework.Instance.SendEmail();
                _Postpone();
                break;
            case "CloseButton":
                _Postpone();
                break;
        }
    }

    public override void OnReturnKeyEvent() => _Postpone();

    /// <summary>
    /// Clears an earlier choice, which also disables the send button until a star is tapped.
    /// </summary>
    protected override void OnShow() => _Choose(0);

    void _Choose(int star)
    {
        _star = star;
        _confirm.Interactable = star > 0;
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].SetSprite(i < star ? Icons.Star : Icons.StarEmpty);
    }

    void _Postpone()
    {
        RateUsModel.Instance.RejectRating();
        _Leave();
    }

    void _Leave()
    {
        RateUsModel.Instance.Popup = false;
        Close();
    }
}
