/*
 * Takes the length of the invocation list, in which a function added twice counts twice. The tests
 * for emptiness rest on GetLengthIfNotNull, which makes a null callback count as 0.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>Counts the functions in a callback.</summary>
public static class MulticastDelegateExt
{
    public static int GetLength(this MulticastDelegate self) => self.GetInvocationList().Length;

    public static int GetLengthIfNotNull(this MulticastDelegate? self) => self?.GetLength() ?? 0;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this MulticastDelegate? self) => self.GetLengthIfNotNull() == 0;

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this MulticastDelegate? self) => !self.IsNullOrEmpty();
}
