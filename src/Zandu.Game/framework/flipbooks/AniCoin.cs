/*
 * Steps an image through nine atlas sprites, a tenth of a second each; showing starts the routine,
 * hiding stops it, and the kept index lets the spin resume where it was.
 */
namespace Zandu.Game;

/// <summary>Spins a coin for as long as it is shown.</summary>
public sealed class AniCoin : Component
{
    private const int Frames = 9;
    private const float FrameSeconds = 0.1f;

    public required Image imgCoin;

    private readonly Sprite?[] sprites = new Sprite?[Frames + 1];
    private Atlas spriteAtlas = null!;
    private int index = 1;

    protected override void OnCreate() => spriteAtlas = Atlas.Load(DataPath.AtlasAniCoin);

    protected override void OnShow() => StartRoutine(Spin());

    protected override void OnHide() => StopAllRoutines();

    private IEnumerable<Wait> Spin()
    {
        while (true)
        {
            imgCoin.Sprite = sprites[index] ??= spriteAtlas.GetSprite($"{index}");
            // Wraps within 1 to 9: 9 % 9 + 1 = 1.
            index = index % Frames + 1;
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
