namespace Zandu.Game;

/// <param name="Rewards">Tokens granted.</param>
/// <param name="Price">In US dollars.</param>
/// <param name="itemAndID">The product id, which is sent on every platform.</param>
public sealed record Class_PricingTable(
    double Id, string Name, string Name_EN, string Type, string Fron, double FristDouble, double reset, double Limit,
    double Rewards, double Price, double Price_HKD, double OriginalPrice, double Sale, string itemIosID, string itemAndID);
