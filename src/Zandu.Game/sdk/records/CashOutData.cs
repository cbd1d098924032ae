/*
 * Filled by field name from the JSON that GetGoldCashOutListener parses; an absent key leaves null
 * or zero.
 */
namespace KorvatSDK;

/// <summary>One cash-out option.</summary>
public sealed class CashOutData
{
    public string? country;
    public string? abbr;
    public double amount;
    public int gold;
    public int days;
    public int watch;
}
