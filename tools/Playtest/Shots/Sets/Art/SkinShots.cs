/*
 * Shows the sprites of Icons and Artwork on two contact sheets, finding them by reflection so that
 * a new property needs no entry here.
 */
using Hearthmarch.Content.Skin;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>Contact sheets of the icons and the larger artwork.</summary>
sealed class SkinShots : IShotSet
{
    public string Name => "skin";

    public void Take(Studio studio)
    {
        studio.Sheet("icons", SpritesOf(typeof(Icons)));
        studio.Sheet("artwork", SpritesOf(typeof(Artwork)), new SheetStyle(Cell: 300, Columns: 5));
    }

    /// <summary>
    /// Takes public properties of exactly the type Sprite. They have to be static, since they are
    /// read without an instance.
    /// </summary>
    static IEnumerable<(string, Sprite)> SpritesOf(Type catalog) =>
        from property in catalog.GetProperties()
        where property.PropertyType == typeof(Sprite)
        select (property.Name, (Sprite)property.GetValue(null)!);
}
