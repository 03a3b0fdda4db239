namespace Haokui.Tools;

internal static class Implementations
{
    /// <summary>One object of every class of this assembly that is a <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
