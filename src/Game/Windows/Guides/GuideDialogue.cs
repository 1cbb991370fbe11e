using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Guides;

/// <summary>The box in which a speaker's line is typed out. One click finishes the typing, and the next says that it was read.</summary>
public sealed partial class GuideDialogue : Component, ILateUpdatable
{
    const float _SLIDE_SECONDS = 0.3f;
    const float _SECONDS_A_CHARACTER = 0.03f;

    GuideSpeaker? _speaker;
    Sequence? _sequence;
    Tween? _typing;
    SoundPlayer? _typingSound;

    /// <summary>The line is typed out, and nobody has clicked it away yet.</summary>
    public bool AwaitsClick { get; private set; }

    /// <summary>Off while the guide waits for something other than a click on the dialogue.</summary>
    public bool InvitesClick { get; set; } = true;

    public bool IsShown => _speaker is not null;

    /// <summary>The whole of the line being said, typed out or not.</summary>
    public string Line => messageText.text;

    public void Show(string dialogue, int people, string expression, string sound)
    {
        _Stop();
        var speaker = _speaker = peoples[people];
        foreach (var other in peoples.Where(other => other != speaker))
            other.Presence = 0;
        speaker.Wear(expression);
        _nameText.text = speaker.NameText.LocaleText();
        _nameTag.Color = speaker.Color;
        messageText.text = dialogue;
        messageText.VisibleCharacters = 0;
        _FitBox();

        _sequence = new Sequence().Append(_SlideBox(1)).Append(_Slide(speaker, 1)).Append(() => _Speak(sound)).BoundTo(Owner);
    }

    public void Hide()
    {
        if (_speaker is not { } speaker)
            return;

        _Stop();
        _speaker = null;
        _sequence = new Sequence().Append(_SlideBox(0)).Join(_Slide(speaker, 0)).BoundTo(Owner);
    }

    public void OnClick()
    {
        if (_typing is not null)
            _typing.Complete();
        else if (AwaitsClick)
        {
            AwaitsClick = false;
            GuideDialogueCompleteEventArgs.Fire(this);
        }
    }

    public void LateUpdate() => clickHint.SetActive(AwaitsClick && InvitesClick);

    protected override void OnDisable() => _Stop();

    static ValueTween _Slide(GuideSpeaker speaker, float to) =>
        Tween.To(() => speaker.Presence, t => speaker.Presence = t, to, _SLIDE_SECONDS);

    ValueTween _SlideBox(float to) => Tween.To(() => _BoxPresence, t => _BoxPresence = t, to, _SLIDE_SECONDS);

    void _Speak(string voice)
    {
        UISound.Play(voice);
        _typingSound = AudioFramework.Instance.PlaySound(Owner.LoadAsset<SoundClip>(UISound.Typing), loop: true);
        float length = messageText.CharacterCount;
        _typing = Tween.Between(0, length, length * _SECONDS_A_CHARACTER, typed => messageText.VisibleCharacters = (int)typed)
            .Eased(Ease.Linear)
            .OnComplete(_OnTyped)
            .BoundTo(Owner);
    }

    void _OnTyped()
    {
        _Stop();
        messageText.VisibleCharacters = int.MaxValue;
        AwaitsClick = true;
    }

    void _Stop()
    {
        _sequence?.Kill();
        _typing?.Kill();
        _typingSound?.Stop();
        _sequence = null;
        _typing = null;
        _typingSound = null;
        AwaitsClick = false;
    }
}
