namespace Loopline.Game;

/// <summary>Marks the onlookers that a stop on a neighbour's station shows in place of a queue: an inactive child of the stop.</summary>
public sealed class PassengerAnimation : Component;
