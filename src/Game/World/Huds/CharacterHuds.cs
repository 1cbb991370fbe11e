using Tollbrink.Engine.Sprites;

namespace Tollbrink.Game.World.Huds;

/// <summary>How far a customer's service has come.</summary>
public sealed class ProgressHudEntityCtrl(Image bar) : HudEntityCtrl(HudType.ProgressBar)
{
    public void UpdateProgress(float progress) => bar.Fill = progress;
}

/// <summary>A complaint or a cheer. An unknown name leaves the last picture.</summary>
public sealed class EmojiHudEntityCtrl(Image picture, IReadOnlyDictionary<string, Sprite> emojiInfos) : HudEntityCtrl(HudType.Emoji)
{
    public void SetEmoji(string emoji) => picture.Sprite = emojiInfos.GetValueOrDefault(emoji) ?? picture.Sprite;
}

/// <summary>A speech bubble, which its layout sizes to the text.</summary>
public sealed class MessageHudEntityCtrl(Label text) : HudEntityCtrl(HudType.Message)
{
    public void SetMessage(string message) => text.Text = message;
}

/// <summary>A customer's satisfaction, filling up over a fixed number of frames.</summary>
public sealed class SatisfyHudEntityCtrl(Image bar) : HudEntityCtrl(HudType.Satisfy)
{
    const int FillFrames = 30;

    float _fillAmountTarget;
    float _step;

    public void UpdateProgress(float begin, float end)
    {
        bar.Fill = begin;
        _fillAmountTarget = end;
        _step = (end - begin) / FillFrames;
    }

    public override void Update()
    {
        base.Update();
        bar.Fill = _fillAmountTarget - bar.Fill < GameDefine.FloatThreshold ? _fillAmountTarget : bar.Fill + _step;
    }
}
