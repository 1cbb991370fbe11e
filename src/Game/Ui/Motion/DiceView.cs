using Tollbrink.Engine.Animation;

namespace Morvelt;

/// <summary>A die that rolls to a number. Its animator has the triggers "Dice_1" to "Dice_6" and ends each roll with an event.</summary>
public sealed class DiceView(Animator animator, IReadOnlyList<Image> images) : Component
{
    int _curNumber;
    Action<int>? _callback;

    public void Init(int number) => SetNumber(number);

    public void SetNumber(int number)
    {
        _curNumber = number >= 1 && number <= images.Count ? number : 6;
        for (var i = 0; i < images.Count; i++)
            images[i].SetActive(i == _curNumber - 1);
    }

    public void Go(int number, Action<int> callback)
    {
        (_curNumber, _callback) = (number, callback);
        animator.SetTrigger(StringUtil.Format("Dice_{0}", number));
    }

    public void OnDiceRoll() => _callback?.Invoke(_curNumber);

    protected override void OnCreate() => animator.EventReached += _ => OnDiceRoll();
}
