using Hearthmarch.Game.Events;

namespace Hearthmarch.Game.Data;

/// <summary>The wallet: the one place where resources are gained and spent.</summary>
public sealed class CurrencyData
{
    public List<Currency> Currencies = [];
    public ResourceLoseData ResourceLoseData = new();
    public ResourceGainData ResourceGainData = new();

    public CurrencyData() => ResetData();

    /// <summary>The entry of that type, added at zero when a loaded wallet lacks it.</summary>
    public Currency GetCurrency(ResourceType type)
    {
        foreach (var currency in Currencies)
        {
            if (currency.Type == type)
                return currency;
        }

        return Currencies.Appended(new Currency(type, 0));
    }

    /// <summary>Adds an entry unless the type has one.</summary>
    public void AddNewCurrency(ResourceType type, int value)
    {
        if (!Currencies.Exists(currency => currency.Type == type))
            Currencies.Add(new Currency(type, value));
    }

    public void AddCurrencyAmount(ResourceType type, int value, bool isReward = false)
    {
        var currency = GetCurrency(type);
        currency.Amount = Amounts.Sum(currency.Amount, value);
        EventManager.TriggerEvent(GameEvents.UpdateCurrency);
        ResourceGainData.AddResource(type, value, isReward);
    }

    /// <summary>Takes the amount, down to zero at most, and books all of it under <paramref name="source"/>.</summary>
    public void SubtractCurrencyAmount(ResourceType type, int value, string source)
    {
        var currency = GetCurrency(type);
        currency.Amount = (int)Math.Clamp((long)currency.Amount - value, 0, int.MaxValue);
        EventManager.TriggerEvent(GameEvents.UpdateCurrency);
        ResourceLoseData.SubResource(type, value, source);
    }

    public void ResetData()
    {
        Currencies.Clear();
        InitCurrencies();
    }

    public void InitCurrencies()
    {
        foreach (var type in Enum.GetValues<ResourceType>())
            AddNewCurrency(type, 0);
    }

    /// <summary>Fills the wallet, for a developer trying things out.</summary>
    public void Test()
    {
        AddCurrencyAmount(ResourceType.Food, 400_000);
        AddCurrencyAmount(ResourceType.Wood, 600_000);
        AddCurrencyAmount(ResourceType.Stone, 100_000);
        AddCurrencyAmount(ResourceType.Gold, 200_000);
        AddCurrencyAmount(ResourceType.Relic, 200_000);
        AddCurrencyAmount(ResourceType.ManuScript, 200_000);
    }
}
