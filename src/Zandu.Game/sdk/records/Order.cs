/*
 * Carries the five texts of a purchase request in public, writable fields.
 */
namespace KorvatSDK;

/// <summary>A purchase request.</summary>
public sealed class Order(string productId, string devOrderCode, string serverName, string user, string devParams)
{
    public string productId = productId;
    public string devOrderCode = devOrderCode;
    public string serverName = serverName;
    public string user = user;
    public string devParams = devParams;

    /// <summary>
    /// Starts from empty texts, not nulls, for a caller that fills the fields afterwards.
    /// </summary>
    public Order() : this("", "", "", "", "") { }
}
