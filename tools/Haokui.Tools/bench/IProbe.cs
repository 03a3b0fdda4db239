namespace Haokui.Tools;

/// <summary>A real window that measures itself.</summary>
internal interface IProbe : IDisposable
{
    FrameCost Frame();

    /// <summary>Waits until the next frame is due.</summary>
    void Rest();

    /// <summary>Plays for as long as it needs, and returns a record of figures.</summary>
    object Measure();
}
