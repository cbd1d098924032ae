namespace KorvatSDK;

/// <summary>What happened to a level. It reaches the host by name.</summary>
public enum EventValue { ENTER, PASS, FAIL }
