using Hearthmarch.Content.Scenes.Ads;
using Hearthmarch.Game;

namespace Hearthmarch.Tests.Game.Ads;

/// <summary>The real boot into a village that holds only the ad gate, so that minutes pass quickly.</summary>
static class BareVillage
{
    public static DriverSettings Settings()
    {
        var settings = RealGame.Settings(new PreparedSave()) with { FrameSeconds = 0.05f };
        settings.Catalog.Scene(SceneNames.GamePlay, () => [AdGate.Create()]);
        return settings;
    }
}
