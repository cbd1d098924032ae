namespace Zandu.Game;

/// <param name="id">The stage number.</param>
/// <param name="Level">The number of its level template.</param>
/// <param name="emoji">The picture that its win shows, 1 to 7.</param>
public sealed record Class_ZanduConfig(double id, double Level, double emoji);
