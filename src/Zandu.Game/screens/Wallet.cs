namespace Zandu.Game;

/// <summary>The player's tokens: what the helps cost, and the one way in which a grant reaches the record's file.</summary>
public static class Wallet
{
    public static double HintCost => Record.isVip ? 25 : 50;
    public static double SkipCost => Record.isVip ? 50 : 100;
    public static string BalanceText => $"{Record.brainPower}";

    private static PlayerData Record => DataManager.Record;

    public static bool CanAfford(double cost) => Record.brainPower >= cost;

    public static bool TrySpend(double cost)
    {
        if (!CanAfford(cost))
            return false;
        Record.brainPower -= cost;
        return true;
    }

    /// <summary>Saves a grant and tells the screens. It cannot be left to the bar, which exists only once a stage was opened.</summary>
    public static void Commit()
    {
        DataManager.SaveRecord();
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
    }
}
