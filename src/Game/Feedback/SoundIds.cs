namespace Hearthmarch.Game.Feedback;

/// <summary>
/// For <see cref="SoundManagerSO.PlayBgMusic"/>; <see cref="Fight"/> is the battle tune among the battle musics.
/// </summary>
public static class MusicId
{
    public const int Village = 0;
    public const int Battle = 2;
    public const int Fight = 0;
}

/// <summary>For <see cref="SoundManagerSO.PlayFarmingSound"/>. Each "Any" draws one of several takes.</summary>
public static class FarmSoundId
{
    public const int Reap = 7;

    public static int AnyChop => Chance.Range(0, 4);

    public static int AnyPick => Chance.Range(4, 7);

    public static int AnyFarmerIdle => Chance.Range(9, 12);

    public static int AnyFarmerWork => Chance.Range(14, 20);
}

/// <summary>For <see cref="SoundManagerSO.PlayDropResourceSound"/>.</summary>
public static class ResourceSoundId
{
    public const int Payment = 8;
    public const int CoinsArrive = 19;

    public static int AnyReward => Chance.Range(20, 24);
}

/// <summary>For <see cref="SoundManagerSO.PlayAnimalSound"/>.</summary>
public static class AnimalSoundId
{
    public const int Relax = 0;
    public const int Hurt = 1;
    public const int Death = 2;
    public const int Attack = 3;
}

/// <summary>
/// For <see cref="SoundManagerSO.PlayCombatSound"/>. Ids 0 and 1 mean one thing for shooters and another for no line.
/// </summary>
public static class CombatSoundId
{
    public const int Shoot = 0;
    public const int ShotLands = 1;
    public const int Clash = 0;
    public const int Swing = 1;
    public const int Hurt = 2;
    public const int Block = 3;
    public const int Death = 4;
    public const int WarCry = 5;
    public const int March = 6;
}

/// <summary>For <see cref="SoundManagerSO.PlayUiSound"/>.</summary>
public static class UiSoundId
{
    public const int Tap = 0;
    public const int Open = 1;
    public const int Close = 2;
}
