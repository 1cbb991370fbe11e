using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Privacy;

namespace Morvelt;

/// <summary>Settles the player's consent once in each run. The launch view stays up until it has.</summary>
public sealed class PrivacyProcessor : Component
{
    /// <summary>Null until the map first asks for it.</summary>
    public static PrivacyProcessor? PROCESSOR { get; private set; }

    public bool Completed { get; private set; }

    static bool HasAgreed => PlayerModel.InstanceOrNull?.SaveData.privacy == true;

    /// <summary>The first call starts the flow.</summary>
    public static PrivacyProcessor GetInstance()
    {
        if (PROCESSOR != null)
            return PROCESSOR;
        var host = new SceneObject(nameof(PrivacyProcessor));
        host.KeepAcrossScenes();
        return PROCESSOR = host.Add<PrivacyProcessor>();
    }

    protected override void OnCreate() => Owner.AddChild(nameof(UMPPrivacyListener))
        .Add(new UMPPrivacyListener(_OnPlatformAnswered, () => _AskOurselves().Forget(), onTimeOut: () => Completed = true));

    protected override void OnDestroy() => PROCESSOR = null;

    void _OnPlatformAnswered()
    {
        Completed = true;
        TrackUtil.TrackLogin("ump_policy");
    }

    async Task _AskOurselves()
    {
        if (!HasAgreed)
            PrivacyPolicyView.ShowView();
        await Wait.Until(static () => HasAgreed, this);
        PrivacyFramework.Instance.TrackDma(eea: false, personalization: true, userData: true);
        Completed = true;
    }
}
