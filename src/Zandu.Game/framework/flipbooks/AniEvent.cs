namespace Zandu.Game;

/// <summary>Lets a clip's events start and stop particles.</summary>
public sealed class AniEvent : Component
{
    /// <summary>By default the first on its object or under it.</summary>
    public Particles? ps;

    /// <param name="isplay">Exactly "play" plays them; any other text stops and clears them.</param>
    public void Play(string isplay)
    {
        ps ??= Node.All<Particles>().FirstOrDefault();
        if (isplay == "play")
            ps?.Play();
        else
            ps?.Stop();
    }
}
