using Vantrel;

namespace Loopline.Game;

/// <summary>Keeps lists of plain records, each in a JSON file of the data folder that is named after the record's type.</summary>
public sealed partial class DataManager : ManagerAsset
{
    private const string RESOURCES_ARE_READ_ONLY =
        "WriteJson function can not add a data to RESOURCES after build (Attention: writeToResources can not be true)!";

    // What each file read holds beside its records, so that a write keeps it.
    private readonly Dictionary<string, Dictionary<string, object?>?> besidesRecords = [];

    /// <summary>The full path of the file that was used last.</summary>
    public string? DataPath { get; private set; }

    public bool HasJSONData<T>(string fileName = "") => DataFolder.Current.Exists(UseFile<T>(fileName));

    /// <summary>The stored records, or nothing when there is no file. An empty or unparsable file is set aside and counts as none.</summary>
    public List<T>? ReadJson<T>(bool readFromResources = false, bool decrypt = false, string fileName = "") => readFromResources
        ? ReadJson<T>(Resources.Load<TextAsset>(NameOf<T>(fileName)), decrypt)
        : DataFolder.Current.Read(UseFile<T>(fileName), text => Parse<T>(text, decrypt, NameOf<T>(fileName) + VantUtil.EXT_JSON));

    /// <summary>The asset's records, or nothing when it is missing, empty or unparsable.</summary>
    public List<T>? ReadJson<T>(TextAsset? jsonTextAsset, bool decrypt = false)
    {
        try
        {
            return jsonTextAsset is { Text: { Length: > 0 } text } ? Parse<T>(text, decrypt) : null;
        }
        catch (InvalidDataException fault)
        {
            EngineLog.Error($"A text asset holds no list of {typeof(T).Name}.", fault);
            return null;
        }
    }

    /// <summary>The one record of a save. A file without one, or with one that has a fault, is set aside and counts as none.</summary>
    /// <param name="findFault">Says what is impossible about a record, or answers null.</param>
    public T? ReadSave<T>(Func<T, string?> findFault)
        where T : class
    {
        var file = UseFile<T>("");
        return DataFolder.Current.Read(file, text =>
        {
            var record = JsonHelper.FromJson<T>(text, out var besides).FirstOrDefault() ?? throw new InvalidDataException("it holds no record");
            if (findFault(record) is { } fault)
            {
                throw new InvalidDataException(fault);
            }

            besidesRecords[file] = besides;
            return record;
        });
    }

    /// <summary>Replaces the file with this one record, or adds the record at its end.</summary>
    public void WriteJson<T>(T newData, bool append = false, bool writeToResources = false, bool encrypt = false, string fileName = "") =>
        WriteJsonList([newData], append, writeToResources, encrypt, fileName);

    public void WriteJsonList<T>(
        IEnumerable<T> newData, bool append = false, bool writeToResources = false, bool encrypt = false, string fileName = "")
    {
        var file = UseFile<T>(fileName);
        if (writeToResources)
        {
            EngineLog.Warning(RESOURCES_ARE_READ_ONLY);
            return;
        }

        var earlier = append ? ReadJson<T>(decrypt: encrypt, fileName: fileName) : null;
        var json = JsonHelper.ToJson<T>([.. earlier ?? [], .. newData], prettyPrint: true, besidesRecords.GetValueOrDefault(file));
        DataFolder.Current.Write(file, encrypt ? Encrypt(json) : json);
    }

    public void DeleteJson<T>(string fileName = "") => DataFolder.Current.Delete(UseFile<T>(fileName));

    private static string NameOf<T>(string fileName) => fileName.IsNullOrEmpty() ? typeof(T).Name : fileName;

    private string UseFile<T>(string fileName)
    {
        var file = NameOf<T>(fileName) + VantUtil.EXT_JSON;
        DataPath = DataFolder.Current.PathOf(file);
        return file;
    }

    private List<T> Parse<T>(string text, bool decrypt, string? file = null)
    {
        var records = JsonHelper.FromJson<T>(decrypt ? Decrypt(text) : text, out var besides);
        if (file is not null)
        {
            besidesRecords[file] = besides;
        }

        return [.. records];
    }
}
