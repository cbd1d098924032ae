namespace Zandu.Game;

/// <summary>The record stores these by number, and the settings list them in this order.</summary>
public enum Language { CN, EN, TW, VN, RU, ES, KR, ID, DE, TH, JP, PT, FR }
