using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Haokui.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// A record read by the readers made as the game is compiled reads as reflection would read it, the fallback for all other
    /// types: the same members under the same names and types, each as writable, so that moving a type in or out of the list
    /// changes nothing in a save or a table.
    /// </summary>
    [Fact]
    public void The_compiled_readers_and_reflection_read_every_listed_type_alike()
    {
        JsonSerializerOptions reflection = new(Json.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        reflection.MakeReadOnly();
        Type[] listed =
        [
            .. typeof(JsonTypes).GetCustomAttributesData().Where(listing => listing.AttributeType == typeof(JsonSerializableAttribute))
                .Select(listing => (Type)listing.ConstructorArguments[0].Value!),
        ];
        HashSet<Type> seen = [];
        Queue<Type> waiting = new(listed);
        List<string> differences = [];
        while (waiting.TryDequeue(out Type? type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            JsonTypeInfo compiled = Json.Options.GetTypeInfo(type);
            Assert.NotNull(compiled.OriginatingResolver as JsonSerializerContext);
            JsonTypeInfo reflected = reflection.GetTypeInfo(type);
            string[] ours = [.. Describe(compiled), $"written {Written(compiled, Json.Options)}"];
            string[] theirs = [.. Describe(reflected), $"written {Written(compiled, reflection)}"];
            differences.AddRange(ours.Except(theirs).Select(member => $"{type.Name}: only compiled {member}"));
            differences.AddRange(theirs.Except(ours).Select(member => $"{type.Name}: only reflected {member}"));
            foreach (Type? inner in compiled.Properties.Select(member => member.PropertyType).Append(compiled.ElementType))
            {
                if (inner is not null && (inner.Namespace == typeof(Json).Namespace || inner.IsGenericType))
                {
                    waiting.Enqueue(inner);
                }
            }
        }

        Assert.Contains(typeof(FactoryInfo), seen);
        Assert.Empty(differences);
    }

    /// <summary>
    /// A stored record that lacks members, as a damaged or older save may, reads as a new one for each member it lacks: a list
    /// that the text does not name is empty, not missing, for the code that reads it next.
    /// </summary>
    [Fact]
    public void A_record_whose_text_names_no_member_reads_as_a_new_one()
    {
        Type[] stored = [typeof(BattleDataList), typeof(CityDataList), typeof(MatchList), typeof(BattleData), typeof(CityData), typeof(MatchData)];
        foreach (Type type in stored)
        {
            object read = JsonSerializer.Deserialize("{}", type, Json.Options)!;
            Assert.Equal(JsonSerializer.Serialize(Activator.CreateInstance(type), type, Json.Options), JsonSerializer.Serialize(read, type, Json.Options));
        }
    }

    private static string[] Describe(JsonTypeInfo info) =>
    [
        $"a {info.Kind}",
        .. info.Properties.Select(member =>
            $"{member.Name} {member.PropertyType.Name} {(member.Set is null ? "read-only" : "writable")}{(member.IsRequired ? " required" : "")}"),
    ];

    /// <summary>A new one, as the options write it.</summary>
    private static string Written(JsonTypeInfo compiled, JsonSerializerOptions options) =>
        compiled.Type.GetConstructor(Type.EmptyTypes) is { } make ? JsonSerializer.Serialize(make.Invoke(null), compiled.Type, options) : "";
}
