/*
 * Holds the store's products in one table that is built once and looked up by product number
 * through Table.Of.
 */
namespace Zandu.Game;

/// <summary>The store's products: the no-ads pack, then the token packs in the shop's order.</summary>
public static class PricingTable
{
    /// <summary>
    /// Key of the no-ads row, which also grants 100 tokens.
    /// </summary>
    public const double VipId = 51000;

    /// <summary>
    /// Keyed by each row's Id; walking it follows the order written here, so moving a row moves the
    /// product.
    /// </summary>
    public static readonly IReadOnlyDictionary<double, Class_PricingTable> list = Table.Of<Class_PricingTable>(
    [
        new(VipId, "NO ADS", "", "", "", 0, 0, 0, 100, 3.99, 28, 0, 0, "com.ios.zandu.iap0", "com.and.zandu2.iap0"),
        new(51001, "250", "0", "5", "0", 0, 0, 0, 250, 1.99, 15, 0, 0, "com.ios.zandu.iap1", "com.and.zandu2.iap1"),
        new(51002, "500", "0", "5", "0", 0, 0, 0, 500, 2.99, 23, 0, 0, "com.ios.zandu.iap2", "com.and.zandu2.iap2"),
        new(51003, "1000", "0", "5", "0", 0, 0, 0, 1000, 4.99, 38, 0, 0, "com.ios.zandu.iap3", "com.and.zandu2.iap3"),
        new(51004, "2500", "0", "5", "0", 0, 0, 0, 2500, 9.99, 78, 0, 0, "com.ios.zandu.iap4", "com.and.zandu2.iap4"),
    ], row => row.Id);
}
