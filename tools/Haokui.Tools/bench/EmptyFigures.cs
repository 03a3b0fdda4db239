namespace Haokui.Tools;

internal sealed record EmptyFigures(Stretch Frames, double Megabytes);
