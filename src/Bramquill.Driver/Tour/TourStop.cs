namespace Bramquill.Driver.Tour;

/// <summary>
/// One picture of the tour: a name (the class shown, and a state after a dash) and how to reach it.
/// <paramref name="Stage"/> gets a running game and leaves it showing what is to be pictured.
/// </summary>
public sealed record TourStop(string Name, Func<HeadlessGame> Start, Action<HeadlessGame> Stage);
