using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Game.Hud;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The one real camera, and the four views that it blends between.</summary>
static class CameraRig
{
    const float Pitch = 50;

    /// <summary>Looking this far north keeps the signs over a building clear of the quest card.</summary>
    static readonly Vector3 VillageLookAhead = new(0, 0, 2.2f);

    /// <summary>Looking this far past the battle hero brings the enemy's front line into view.</summary>
    static readonly Vector3 BattleLookAhead = new(0, 0, 10);

    /// <summary>South of the stacks' middle, so that they lie above the panel.</summary>
    static readonly Vector3 BarracksFocus = BattlePlan.Centre + new Vector3(0, 0, -23);

    public static SceneObject Create(Transform hero, params IEnumerable<CanvasGroup> villageInterface)
    {
        var rig = new SceneObject("Cameras");
        var eye = rig.AddChild(new SceneObject("Camera").With(new Camera(), new CameraDirector()));
        var questTarget = rig.AddChild(new SceneObject("QuestTarget").At(ValleyPlan.Start)).Transform;
        var (village, battle) = (View("VillageCamera", hero, Pitch, 42), View("BattleCamera", null, Pitch, 65));
        village.FollowOffset += VillageLookAhead;
        battle.FollowOffset += BattleLookAhead;
        return rig.With(new CameraManager
        {
            MainCamera = eye.Require<Camera>(),
            vcamPVE = village,
            vcamQuest = View("QuestCamera", questTarget, Pitch, 48),
            vcamPVP = battle,
            vcamBarrack = View("BarracksCamera", rig.AddChild(new SceneObject("Stacks").At(BarracksFocus)).Transform, 60, 59),
            targetTrans = questTarget,
            isPve = SharedVariables.Current.IsPve,
            ui = [.. villageInterface],
        });

        VirtualCamera View(string name, Transform? follow, float pitch, float distance) =>
            rig.AddChild(VirtualCamera.Overhead(name, new VirtualCamera { Follow = follow }, pitch, distance))
                .Require<VirtualCamera>();
    }
}
