namespace Hearthmarch.Game.Data;

/// <summary>The hero's level, place in the village and buffs.</summary>
public sealed class CharacterData
{
    public int CurrentLevel = 1;
    public Vector3 CurrentPos = new(-3, -1, -50);
    public List<BuffEventData> BuffDatas = [];

    /// <summary>The record of that buff, added inactive on first use.</summary>
    public BuffEventData GetBuff(BuffType buffType) =>
        FindBuff(buffType) ?? BuffDatas.Appended(new BuffEventData { BuffType = buffType });

    public void StartBuffSpeedUpTimer(BuffEventData buffEventData)
    {
        var buff = GetBuff(buffEventData.BuffType);
        (buff.IsActive, buff.RemainingTime) = (true, buffEventData.RemainingTime);
    }

    public void EndBuff(BuffType type)
    {
        if (FindBuff(type) is { } buff)
            (buff.IsActive, buff.RemainingTime) = (false, 0);
    }

    public void SetCharacterPositionData(float x, float y, float z) => CurrentPos = new Vector3(x, y, z);

    // Asked every frame, so no closure.
    BuffEventData? FindBuff(BuffType type)
    {
        foreach (var buff in BuffDatas)
        {
            if (buff.BuffType == type)
                return buff;
        }

        return null;
    }
}
