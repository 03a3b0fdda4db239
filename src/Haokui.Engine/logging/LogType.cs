/*
 * Sorts log entries; HeadlessHost queues all but Info as errors.
 */
namespace Haokui.Engine;

public enum LogType
{
    Info,
    Error,
    Assert,
    Exception,
}
