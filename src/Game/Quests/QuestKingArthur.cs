using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Quests;

/// <summary>The sword in the stone, which is gone for good once the hero has drawn it.</summary>
public sealed class QuestKingArthur : Component
{
    public void EndQuest() => Object.SetActive(false);

    protected override void OnCreate()
    {
        if (DataManager.Player.QuestData.IsSwordDrawn)
            EndQuest();
        else
            EventManager.RegisterEvent(GameEvents.UpdateMeshKingArthur, EndQuest);
    }

    protected override void OnDisable() => EventManager.UnRegisterEvent(GameEvents.UpdateMeshKingArthur, EndQuest);
}
