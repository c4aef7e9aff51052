/*
 * Ties one line's button to two player records: the barracks' army record supplies the level and
 * waiting count that Refresh draws, and the building record decides the lock icon when the
 * component is enabled. Both are looked up afresh through the line's barracks type, so nothing is
 * cached here.
 */
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Battle;

/// <summary>One line's button on the prepare panel: its level, and how many wait in its barracks.</summary>
public sealed class UnitItemBtn : Component
{
    public required LineTag LineTag { get; init; }
    public required Button btn { get; init; }
    public required Label level { get; init; }
    public required Label count { get; init; }
    public required SceneObject lockIcon { get; init; }

    public MilitaryData? Military => DataManager.Player.MilitariesData.GetMilitary(Barracks);

    BuildingType Barracks => BuildingUnitMapper.ConvertLineToBuilding(LineTag);

    public void Setup(int unitLevel, int trained) => (level.Text, count.Text) = ($"{unitLevel}", $"{trained}");

    public void Refresh()
    {
        // A missing record makes the comparison null > 0, which is false, so the button is
        // disabled just as for an empty barracks.
        btn.Interactable = Military?.CurrentTrained > 0;
        if (Military is { } military)
            Setup(military.CurrentLevel, military.CurrentTrained);
    }

    /// <summary>
    /// The lock shows both when the building has no record and when it has one that is not built.
    /// </summary>
    protected override void OnEnable() =>
        lockIcon.SetActive(DataManager.Player.BuildingsData.GetBuildingDataByType(Barracks) is not { IsBuilt: true });
}
