using Xunit.Sdk;

namespace Haokui.Tests;

/// <summary>The steps of a long scenario, so that a failure says in which one it came.</summary>
internal static class Scenario
{
    public static void Step(string name, Action work) => Step(name, () =>
    {
        work();
        return 0;
    });

    /// <returns>What the step found, for the steps after it.</returns>
    public static T Step<T>(string name, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            throw new StepFailed($"In the step \"{name}\"", failure);
        }
    }

    private sealed class StepFailed(string message, Exception inner) : XunitException(message, inner);
}
