/*
 * Searches the game's assembly by reflection for static fields that could change, and fails with a
 * list of them. IsImmutable judges a field's type by walking through the types of its fields, and
 * the theory pins its verdicts on sample types.
 */
using System.CodeDom.Compiler;
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Haokui.Tests;

/// <summary>Class-wide state lives in the stage, so a static field of the game holds only what no run can change.</summary>
public sealed class StaticStateTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited fields, so Fields climbs the base types itself and meets
    /// each field once.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// These are accepted for what they are, and only their type arguments are examined. A look
    /// inside would reject ImmutableArray, for example, for the plain array it wraps.
    /// </summary>
    private static readonly Type[] ImmutableGenerics =
    [
        typeof(ImmutableArray<>), typeof(FrozenDictionary<,>), typeof(FrozenSet<>), typeof(Nullable<>), typeof(KeyValuePair<,>),
    ];

    [Fact]
    public void No_static_field_of_the_game_can_change()
    {
        // Constants are skipped. Other fields must be readonly and of an immutable type; the value
        // is read only when that fails, to let through serializer options that are already locked.
        string[] mutable =
        [
            .. typeof(GameScene).Assembly.GetTypes()
                .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsDefined(typeof(GeneratedCodeAttribute)))
                .SelectMany(type => type.GetFields(BindingFlags.Static | Declared))
                .Where(field => !field.IsLiteral && (!field.IsInitOnly || !IsImmutable(field.FieldType, []))
                    && field.GetValue(null) is not JsonSerializerOptions { IsReadOnly: true })
                .Select(field => $"{field.DeclaringType}.{field.Name} ({field.FieldType.Name})"),
        ];

        Assert.True(mutable.Length == 0, "These can change: " + string.Join(", ", mutable));
    }

    [Theory]
    [InlineData(typeof(string[]), false)]
    [InlineData(typeof(Dictionary<int, string>), false)]
    [InlineData(typeof(IReadOnlyList<string>), false)]
    [InlineData(typeof((int, string[])), false)]
    [InlineData(typeof(ImmutableArray<(string Icon, string Text)>), true)]
    [InlineData(typeof(ImmutableArray<List<int>>), false)]
    [InlineData(typeof(FrozenDictionary<EGuideStep, (string Text, EnFx Voice)>), true)]
    [InlineData(typeof(BigNumber), true)]
    [InlineData(typeof(Subscriptions), false)]
    public void A_value_is_immutable_when_nothing_in_it_can_be_written(Type type, bool isImmutable) =>
        Assert.Equal(isImmutable, IsImmutable(type, []));

    /// <summary>
    /// The set holds the types already being judged. Meeting one again counts as true, which ends
    /// the recursion on a type that refers to itself; any false found elsewhere still decides the
    /// whole answer.
    /// </summary>
    private static bool IsImmutable(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || typeof(Delegate).IsAssignableFrom(type)
            || type == typeof(DateTime) || type == typeof(DateTimeOffset) || type == typeof(TimeSpan) || type == typeof(Type)
            || !seen.Add(type))
        {
            return true;
        }

        if (type.IsGenericType && ImmutableGenerics.Contains(type.GetGenericTypeDefinition()))
        {
            // An ImmutableArray of List<int> fails here, because List<int> is neither sealed nor
            // free of writable fields.
            return type.GetGenericArguments().All(argument => IsImmutable(argument, seen));
        }

        // A struct is copied out of a read-only place, so only what it refers to matters; a class may not be written at all.
        return type.IsValueType ? Fields(type).All(field => IsImmutable(field.FieldType, seen))
            : !type.IsArray && !type.IsInterface && type.IsSealed
                && Fields(type).All(field => field.IsInitOnly && IsImmutable(field.FieldType, seen));
    }

    private static IEnumerable<FieldInfo> Fields(Type? type) => type is null || type == typeof(object)
        ? []
        : type.GetFields(BindingFlags.Instance | Declared).Concat(Fields(type.BaseType));
}
