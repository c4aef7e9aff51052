namespace Hearthmarch.Game.Data;

/// <summary>Arithmetic on resource amounts that stops at the 32-bit limit where it would wrap.</summary>
public static class Amounts
{
    public static int Sum(int amount, int more) => int.CreateSaturating((long)amount + more);

    public static int Product(int amount, int multiplier) => int.CreateSaturating((long)amount * multiplier);
}
