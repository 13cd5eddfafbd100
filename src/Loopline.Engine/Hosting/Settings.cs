namespace Loopline.Engine;

/// <summary>What the environment variables set. Not printable as a whole, since it holds secrets.</summary>
public sealed record Settings
{
    public required string DataFolder { get; init; }

    /// <summary>The publisher's address; without one nothing leaves the machine.</summary>
    public string? Endpoint { get; init; }

    public string? StorePage { get; init; }

    public string? AppKey { get; init; }

    public string? Secret { get; init; }

    /// <summary>The attribution tokens of levels 10, 20, 30, 40 and 50, in that order.</summary>
    public IReadOnlyList<string> AttributionTokens { get; init; } = [];

    public string? ScramblerKey { get; init; }

    public string? CipherKey { get; init; }

    public string? CipherVector { get; init; }

    public static Settings FromEnvironment() => new()
    {
        DataFolder = Read("DATA") ?? Path.Combine(UserData, "Loopline"),
        Endpoint = Read("ENDPOINT"),
        StorePage = Read("STORE_PAGE"),
        AppKey = Read("APP_KEY"),
        Secret = Read("SECRET"),
        AttributionTokens = Read("ATTRIBUTION_TOKENS")?.Split(',', StringSplitOptions.TrimEntries) ?? [],
        ScramblerKey = Read("SCRAMBLER_KEY"),
        CipherKey = Read("CIPHER_KEY"),
        CipherVector = Read("CIPHER_VECTOR"),
    };

    public override string ToString() => $"Settings for {DataFolder}";

    // A Mac keeps each application's files in Library/Application Support, so that folder is named outright, not left to the runtime.
    private static string UserData => OperatingSystem.IsMacOS()
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
        : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static string? Read(string name) =>
        Environment.GetEnvironmentVariable("LOOPLINE_" + name) is { Length: > 0 } value ? value : null;
}
