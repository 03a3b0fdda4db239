namespace Haokui.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs. A value is a long, a double or a string.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Writes all changes or none; null deletes a key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, object?> changes);
}
