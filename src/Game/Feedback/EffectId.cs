/*
 * Names positions in the catalogue's ParticleObjs list, which is indexed directly, so a number may
 * change only together with the order of the templates.
 */
namespace Hearthmarch.Game.Feedback;

/// <summary>The places of the effects in <see cref="ParticleManagerSO"/>.</summary>
public static class EffectId
{
    public const int Puff = 0;
    /// <summary>
    /// Places 1 to 3 have no name here; renumbering to close such a gap would play another
    /// template.
    /// </summary>
    public const int AllyHit = 4;
    public const int EnemySwordSlash = 8;
    public const int AllySwordSlash = 9;
    public const int EnemyKnightSlash = 10;
    public const int AllyKnightSlash = 11;
    public const int TreeShake = 12;
    public const int NodeDust = 13;
    public const int StoneChips = 14;
    public const int GoldChips = 15;
    public const int AnimalFalls = 17;
    public const int EnemyHit = 18;
    public const int Glow = 20;
    public const int PanelUpgrade = 21;
    public const int ProjectileImpact = 22;
    public const int AssassinJump = 24;
    public const int HealedAlly = 25;
    public const int HealingGround = 26;
    public const int EnemyAssassinSlash = 27;
    /// <summary>
    /// The last place: numbering starts at 0, so 28 is Count minus one.
    /// </summary>
    public const int AllyAssassinSlash = 28;

    /// <summary>How many places the catalogue has.</summary>
    public const int Count = 29;
}
