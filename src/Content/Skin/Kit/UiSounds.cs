using Hearthmarch.Game.Data;
using Hearthmarch.Game.Feedback;

namespace Hearthmarch.Content.Skin;

/// <summary>What the kit's buttons and windows sound like.</summary>
static class UiSounds
{
    public static void Tap() => Play(UiSoundId.Tap);

    public static void Open() => Play(UiSoundId.Open);

    public static void Close() => Play(UiSoundId.Close);

    // These travel on the music channel, yet a player who switches sounds off means them too.
    static void Play(int id)
    {
        if (Assets.Load<SoundManagerSO>(SoundManagerSO.AssetName) is not null && DataManager.Player.SettingData.IsOnSound)
            SoundManagerSO.Instance.PlayUiSound(id);
    }
}
