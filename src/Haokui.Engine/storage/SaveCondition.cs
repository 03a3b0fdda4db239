namespace Haokui.Engine;

/// <summary>What a start found in the data folder.</summary>
public enum SaveCondition
{
    /// <summary>A sound save, or none yet.</summary>
    Sound,

    /// <summary>The save was damaged; the last sound copy took its place.</summary>
    RestoredFromCopy,

    /// <summary>The save was damaged and there was no sound copy.</summary>
    StartedOver,
}
