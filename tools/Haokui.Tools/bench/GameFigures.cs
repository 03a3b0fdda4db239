namespace Haokui.Tools;

/// <param name="Openings">By page, the milliseconds of the longest frame of its first opening.</param>
/// <param name="Minimised">The per cent of a core used while minimised.</param>
internal sealed record GameFigures(
    Stretch Main, Stretch Scrolling, Stretch City, Dictionary<string, double> Openings, double Megabytes, double Minimised);
