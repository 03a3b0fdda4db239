using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Haokui.Game;

/// <summary>How tables and saved records are written as JSON.</summary>
public static class Json
{
    private const int FarthestLevel = 1_000_000;

    /// <summary>
    /// Public fields and properties under their own names. A null where none is allowed makes the text unreadable. These are
    /// the options of <see cref="JsonTypes"/>, stated where its readers are made, with the encoder, which cannot be stated there.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = Sealed(new(JsonTypes.Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // The types known as the game is compiled, and reflection for the rest (a test's own records, say).
        TypeInfoResolver = JsonTypeInfoResolver.Combine(JsonTypes.Default, new DefaultJsonTypeInfoResolver()),
    });

    // By hand, since a late game saves three of them on every frame.
    public static string Write(BigNumber value)
    {
        value.HandleNaN();
        return string.Create(CultureInfo.InvariantCulture, $"{{\"number\":{value.number},\"level\":{value.level}}}");
    }

    private static JsonSerializerOptions Sealed(JsonSerializerOptions options)
    {
        options.MakeReadOnly();
        return options;
    }

    /// <summary>Not negative, and of a size that arithmetic can go on with.</summary>
    public static bool IsPlausible(BigNumber stored) => stored is { number: >= 0, level: > -FarthestLevel and < FarthestLevel };

    /// <summary>The pair exactly as it was written, or null when the text holds none.</summary>
    public static BigNumber? ReadBigNumber(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            using var json = JsonDocument.Parse(text);
            BigNumber value = default;
            value.number = json.RootElement.GetProperty(nameof(value.number)).GetDouble();
            value.level = json.RootElement.GetProperty(nameof(value.level)).GetInt32();
            value.HandleNaN();
            return IsPlausible(value) ? value : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }
}
