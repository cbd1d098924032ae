namespace Zandu.Bench;

/// <param name="BareFrame">Median milliseconds, from frames taken between the stages.</param>
/// <param name="Visits">Every stage that ships, in order, each opened for the first time.</param>
/// <param name="Busiest">The stage with the dearest median frame, played again until its rare frames show.</param>
/// <param name="StillScreenLoad">The part of a core in use, in real time.</param>
/// <param name="StageLoad">The same for the busiest stage, left alone with its scenery moving.</param>
/// <param name="Speeds">Game seconds to a real second, by the display's refresh rate.</param>
internal sealed record TourFigures(
    double BareFrame, List<StageVisit> Visits, StageVisit Busiest, double StillScreenLoad, double StageLoad, Dictionary<int, double> Speeds);
