/*
 * Names three kinds of cash-out, numbered 0 to 2 in the order written.
 */
namespace KorvatSDK;

public enum CashoutType { Gold, Paypal, Amazon }
