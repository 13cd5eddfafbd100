namespace Vantrel;

/// <summary>Releases resources that may be missing.</summary>
public static class IDisposableExt
{
    public static void DisposeIfNotNull(this IDisposable? self) => self?.Dispose();
}
