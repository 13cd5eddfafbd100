namespace Loopline.Engine;

/// <summary>Builds a fresh object under <paramref name="parent"/> (or at the root) and answers it or its main component.</summary>
public delegate T Template<out T>(Transform? parent);
