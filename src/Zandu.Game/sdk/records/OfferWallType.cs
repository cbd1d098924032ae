/*
 * Names two offerwall providers, numbered 0 and 1 in the order written.
 */
namespace KorvatSDK;

public enum OfferWallType { Ironsource, Tapjoy }
