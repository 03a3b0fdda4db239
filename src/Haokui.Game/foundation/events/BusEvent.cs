namespace Haokui.Game;

// The name of an event together with the types of its arguments, so that a broadcast or a listener with other types does
// not compile. On the bus itself it is the name alone.

/// <summary>An event without arguments.</summary>
public sealed record BusEvent(string Name);

/// <summary>An event with one argument.</summary>
public sealed record BusEvent<T>(string Name);

/// <summary>An event with two arguments.</summary>
public sealed record BusEvent<T, TU>(string Name);

/// <summary>An event with three arguments.</summary>
public sealed record BusEvent<T, TU, TV>(string Name);

/// <summary>An event with four arguments.</summary>
public sealed record BusEvent<T, TU, TV, TW>(string Name);
