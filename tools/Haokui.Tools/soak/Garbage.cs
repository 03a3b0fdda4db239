/*
 * Makes the wrong values that GarbageSoak stores under a key, chosen by the sound value found
 * there. For begins with one short list for any type, then adds values by type or, for a text, by
 * what it can be read as: a JSON object, a time, a number, and otherwise a list. A JSON object is
 * also varied one field at a time, each variant made on its own clone.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Haokui.Tools;

/// <summary>What a damaged or hand-edited save might hold in place of a value.</summary>
internal static class Garbage
{
    private static readonly object[] OfAnyKind = ["", "%{0}<b>,|,\"豪", -7L, 1.5, new byte[] { 0, 255 }];
    private static readonly object[] Integers = [0L, 2L, 99L, (long)int.MaxValue, (long)int.MinValue, long.MaxValue];
    private static readonly object[] Reals = [-3e38, 3e38, double.PositiveInfinity];
    private static readonly object[] NumberTexts = ["-3", "0", "1e308", "1e-320", "NaN"];
    private static readonly object[] Times = ["0001-01-01T00:00:00+00:00", "9999-12-31T23:59:59+00:00", "2026-02-30T25:00:00+08:00"];
    private static readonly object[] Lists = ["-1,0,999,2147483647", "1,1,1,1,1,1,1,1,1,1,1,1", new string('9', 5000)];
    private static readonly object[] Records = ["null", "{}", "[1]"];
    /// <summary>
    /// A field gets null and the values of its own JSON kind: a number has six variants, a boolean
    /// or a list three, a text or an object only null.
    /// </summary>
    private static readonly string[] FieldValues = ["null", "-1", "0", "77", "2147483647", "-2147483647", "true", "false", "[]", "[{}]"];

    /// <summary>Values of the wrong kind, and values of the kind of <paramref name="sound"/> that make no sense.</summary>
    public static IEnumerable<object> For(object sound) => OfAnyKind.Concat(sound switch
    {
        long => Integers,
        double => Reals,
        string text when text.StartsWith('{') && Parse(text) is { } record => Records.Concat(WithOneFieldWrong(record)),
        string text when TimeStamp.Read(text) is not null => Times,
        string text when double.TryParse(text, out _) => NumberTexts,
        _ => Lists,
    });

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            // Null sends For on to its later arms, which try the text as a time and a number.
            return null;
        }
    }

    /// <summary>The record with one field replaced, in all rows of a list at once.</summary>
    private static IEnumerable<string> WithOneFieldWrong(JsonNode record) =>
        from field in Objects(record).SelectMany(holder => holder).DistinctBy(field => field.Key)
        from value in FieldValues
        where value == "null" || KindOf(field.Value) == KindOf(JsonNode.Parse(value))
        select With(record.DeepClone(), field.Key, value);

    /// <summary>
    /// True and false are separate JSON kinds; joining them lets a true field become false.
    /// </summary>
    private static JsonValueKind? KindOf(JsonNode? node) =>
        node?.GetValueKind() is JsonValueKind.False ? JsonValueKind.True : node?.GetValueKind();

    private static string With(JsonNode record, string field, string value)
    {
        // ToList ends the walk before the objects change under it. The value is parsed anew for
        // each holder, since a JsonNode can have only one parent.
        Objects(record).Where(holder => holder.ContainsKey(field)).ToList().ForEach(holder => holder[field] = JsonNode.Parse(value));
        return record.ToJsonString();
    }

    private static IEnumerable<JsonObject> Objects(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(field => Objects(field.Value)).Prepend(record),
        JsonArray list => list.SelectMany(Objects),
        _ => [],
    };
}
