using Hearthmarch.Game;

namespace Hearthmarch.Playtest.Bot;

/// <summary>Closes whatever lies over the village or the battle, whoever opened it.</summary>
sealed record Dismiss : Errand
{
    // What the buttons that put a popup away are called, the most harmless first.
    static readonly string[] WaysOut = ["Close", "Later", "No", "Done", "Apply", "Submit", "Collect", "Dismiss"];

    public static bool IsPopupOpen => Stage.Scenes.Any(scene => scene.Name is not (SceneNames.GamePlay or SceneNames.Battle));

    public static Errand? Next(Hands hands) =>
        Stage.IsBusy || Stage.IsLoaded(SceneNames.Clouds) ? new Linger()
        : IsPopupOpen || IsVillageCovered(hands) ? new Dismiss()
        : null;

    public override bool Run(Hands hands)
    {
        hands.WaveOffSpotlight();
        var buttons = Stage.FindAll<Button>().Where(button => WaysOut.Contains(button.Object.Name)).Where(hands.CanTap);
        return buttons.MinBy(button => Array.IndexOf(WaysOut, button.Object.Name)) is { } wayOut
            ? hands.Tap(wayOut) && hands.Wait(0.3f)
            : hands.Wait(1) && hands.Fail($"nothing closes '{HitTest.Top(Screen.Size / 2)}'");
    }

    static bool IsVillageCovered(Hands hands) =>
        Ledger.Quest.IsCutSceneComplete && !Ledger.IsInBattle && Sight.Spotlit is null && hands.Driver.ReachableJoystick is null;
}
