namespace Vantrel;

/// <summary>Marks the object that is a runner's finish line.</summary>
public sealed class FinishController : Component;
