using Hearthmarch.Game.Data;
using Hearthmarch.Toolkit.Animations;
using Hearthmarch.Toolkit.Scenes;

namespace Hearthmarch.Game.Army;

/// <summary>Asks a player who has come to the gate without soldiers whether he wants to train some.</summary>
public sealed class WarningTrainingMilitary : Component
{
    public required Button yes { get; init; }

    public required Button no { get; init; }

    public required AnimationScale popUp { get; init; }

    protected override void OnEnable() => popUp.Show();

    protected override void OnStart()
    {
        yes.Clicked += BuyMilitaryScene;
        no.Clicked += Close;
    }

    void Close() => Object.SetActive(false);

    void BuyMilitaryScene()
    {
        Close();
        DataManager.Player.IsShowPopUp = true;
        SceneManagerWrapper.Add(SceneNames.BuyMilitary).Forget();
    }
}
