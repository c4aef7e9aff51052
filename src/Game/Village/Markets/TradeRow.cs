using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>One good on a trade panel: a slider for the number of batches, what they cost and what they bring.</summary>
public sealed class TradeRow
{
    public required ResourceType Good { get; init; }
    public required Slider Slider { get; init; }
    public required Button Button { get; init; }
    public required Label CostText { get; init; }
    public required Label RewardText { get; init; }
    public required TradeLook Look { get; init; }

    /// <summary>Fits the row to what the player owns of the resource that he pays with.</summary>
    public void Show(TradePrice rate, int owned)
    {
        var batches = rate.Cost > 0 ? owned / rate.Cost : 0;
        var affordable = batches > 0;
        Slider.ClearListeners();
        (Slider.WholeNumbers, Slider.Max, Slider.Min) = (true, Math.Max(batches, 1), 1);
        Slider.Interactable = affordable;
        Slider.Handle?.Object.Get<Image>()?.Sprite = batches > 1 ? Look.HandleOn : Look.HandleOff;

        // Only a look: the button stays pressable, and its press is reported.
        Button.Background?.Sprite = affordable ? Look.BtnOn : Look.BtnOff;
        CostText.Color = affordable ? Color.Black : Look.ColorRed;
        Slider.ValueChanged += WriteAmounts;
        WriteAmounts(Slider.Value);

        void WriteAmounts(float chosen)
        {
            CostText.Text = $"{Amounts.Product(rate.Cost, (int)chosen)}";
            RewardText.Text = $"{Amounts.Product(rate.Reward, (int)chosen)}";
        }
    }
}

/// <summary>How a <see cref="TradeRow"/> looks when a trade is possible and when it is not.</summary>
public sealed record TradeLook(Sprite BtnOn, Sprite BtnOff, Sprite HandleOn, Sprite HandleOff, Color ColorRed);
