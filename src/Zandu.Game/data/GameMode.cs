namespace Zandu.Game;

/// <summary>Only <see cref="Zandu"/> is played.</summary>
public enum GameMode
{
    Main, Mora, Perspective, Erase, FindItems, Synthesiz, Pairing, Parking, Jigsaw, Adjudgement, Special, DrawLine, Zandu, StickerStrip,
}
