/*
 * Picks the hero's village look from his level and the player's chapter, and refreshes his
 * outlines whether or not anything was changed.
 */
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>Which of his looks the hero wears in the village.</summary>
static class VillageDress
{
    public static void DressForVillage(this HeroLooks looks, int level)
    {
        var (index, chapter) = (looks.IndexAt(level), DataManager.Player.ChaptersData.CurrentChapter);
        if (chapter == 0)
        {
            looks.WearBody(index);
            looks.WearWeapon(index);
        }
        else if (chapter == 1 && DataManager.Player.QuestData.CurrentQuest >= 1)
        {
            // Only the body moves on: for index 2 he gets body 3, and his weapon is left alone.
            looks.WearBody(index + 1);
        }

        looks.RefreshOutlines();
    }
}
