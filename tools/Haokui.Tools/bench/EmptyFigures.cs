/*
 * Carries an empty window's measurements as JSON from the probe's process to the benchmark.
 */
using Haokui.Desktop;

namespace Haokui.Tools;

internal sealed record EmptyFigures(Drawing Drawing, Stretch Frames, double Megabytes);
