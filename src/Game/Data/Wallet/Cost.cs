namespace Hearthmarch.Game.Data;

/// <summary>A price or a reward, applied to the player's wallet.</summary>
public sealed class Cost
{
    public List<ResourceCost> ResourceCosts = [];

    static CurrencyData Wallet => DataManager.Player.CurrencyData;

    public static Cost Of(params IEnumerable<(ResourceType Type, int Amount)> entries) =>
        new() { ResourceCosts = [.. entries.Select(entry => new ResourceCost(entry.Type, entry.Amount))] };

    public static int GetResourceAmount(ResourceType resourceType) => Wallet.GetCurrency(resourceType).Amount;

    public static void AddResourceAmount(ResourceType resourceType, int amount) =>
        Wallet.AddCurrencyAmount(resourceType, amount, isReward: false);

    public static void SubtractResourceAmount(ResourceType resourceType, int amount, string source) =>
        Wallet.SubtractCurrencyAmount(resourceType, amount, source);

    /// <summary>Pays the amounts out to the player.</summary>
    public void Add(int multiplier = 1)
    {
        foreach (var entry in ResourceCosts)
            AddResourceAmount(entry.ResourceType, Amounts.Product(entry.Amount, multiplier));
    }

    /// <summary>Charges the amounts, each down to zero at most. Ask <see cref="IsEnough"/> first.</summary>
    public void Subtract(string source, int multiplier = 1)
    {
        foreach (var entry in ResourceCosts)
            SubtractResourceAmount(entry.ResourceType, Amounts.Product(entry.Amount, multiplier), source);
    }

    /// <summary>Whether the wallet covers the price, and the types it is short of.</summary>
    public (bool Enough, List<ResourceType> Short) IsEnough(int multiplier = 1)
    {
        List<ResourceType> lacking = [];
        foreach (var entry in ResourceCosts)
        {
            if (GetResourceAmount(entry.ResourceType) < (long)entry.Amount * multiplier)
                lacking.Add(entry.ResourceType);
        }

        return (lacking.Count == 0, lacking);
    }

    public Cost DeepCopy() => Of(ResourceCosts.Select(entry => (entry.ResourceType, entry.Amount)));
}
