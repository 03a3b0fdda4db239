using Haokui.Desktop;

namespace Haokui.Tools;

/// <param name="Drawing">How the game's window drew, and so which empty window it is measured against.</param>
/// <param name="Openings">By page, the milliseconds of the longest frame of its first opening.</param>
/// <param name="AsItIs">The late game as it starts, with the pop-ups that it opens, its event cards and its full payouts.</param>
/// <param name="Popup">Left open on a pop-up over the settled main screen.</param>
/// <param name="StartMegabytes">Resident memory a few seconds after the main screen came up.</param>
/// <param name="Megabytes">Resident memory after opening every page.</param>
/// <param name="Hidden">The per cent of a core used while the system says that nothing of the window can be seen.</param>
/// <param name="Minimised">The per cent of a core used while minimised.</param>
internal sealed record GameFigures(
    Drawing Drawing,
    Stretch AsItIs,
    Stretch Main,
    Stretch Popup,
    Stretch Scrolling,
    Stretch City,
    Dictionary<string, double> Openings,
    double StartMegabytes,
    double Megabytes,
    double Hidden,
    double Minimised);

/// <summary>The early save, left open on the main screen and on a pop-up over it.</summary>
internal sealed record EarlyFigures(Stretch Main, Stretch Popup);
