namespace Haokui.Engine;

/// <summary>What a start found in the data folder.</summary>
public enum SaveCondition
{
    /// <summary>A sound save, or none yet.</summary>
    Sound,

    /// <summary>The save could not serve and was moved aside; the newest sound copy took its place.</summary>
    RestoredFromCopy,

    /// <summary>There was no save, as when a start was ended while it restored a copy; the newest sound copy took its place.</summary>
    RestoredMissing,

    /// <summary>The save could not serve and was moved aside, and there was no sound copy.</summary>
    StartedOver,
}
