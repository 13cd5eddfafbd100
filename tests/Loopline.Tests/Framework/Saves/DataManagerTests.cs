/*
 * Exercises DataManager as a store of record lists, one JSON file per record type unless a file
 * name is given. The tests write through the store, read back through Stored or the data folder,
 * and flush the folder before they look at the disk. The stage sets the scrambler key that the
 * encryption tests depend on.
 */
namespace Loopline.Tests;

public sealed class DataManagerTests : IDisposable
{
    private readonly Stage stage = new(host => host with { Settings = host.Settings with { ScramblerKey = "tramway" } });
    private readonly DataManager store = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_write_replaces_the_file_unless_it_appends_and_never_goes_to_the_resources()
    {
        Assert.False(store.HasJSONData<FloorData>());
        Assert.Null(store.ReadJson<FloorData>());

        store.WriteJson(Floor(1));
        store.WriteJson(Floor(2));
        store.WriteJson(Floor(3), append: true);
        store.WriteJson(Floor(4), writeToResources: true);
        store.WriteJson(Floor(5), fileName: "Other");

        // Floor 2 replaced 1 and 3 was appended. Floors 4 and 5 were aimed at the resources and at
        // another file, so neither shows up here.
        Assert.Equal([2, 3], Stored());
        Assert.Equal(Path.Combine(stage.DataFolder, "FloorData.json"), store.DataPath);
        Assert.Throws<ArgumentException>(() => store.WriteJson(Floor(6), fileName: "../Outside"));
    }

    [Fact]
    public void Stored_records_are_found_replaced_and_removed_by_their_contents()
    {
        store.WriteJsonList(new[] { 1, 2, 1, 3, 2, 2 }.Select(Floor));
        Assert.Equal(3, store.FindJson(Floor(3))?.floorIndex);
        Assert.Null(store.FindJson(Floor(9)));

        store.RemoveJson([Floor(1), Floor(9)]);
        store.ReplaceJson(Floor(2), Floor(8));
        store.RemoveAllJson(Floor(2));
        // From 1, 2, 1, 3, 2, 2 the removal takes just the first 1 and ignores the absent 9. The
        // replacement turns the first 2 into 8, and RemoveAllJson drops the two 2s that remain.
        Assert.Equal([8, 1, 3], Stored());

        // This flush puts a file on disk for the deletion to remove. HasJSONData must say no at
        // once, while the file is checked after the second flush.
        DataFolder.Current.Flush();
        store.DeleteJson<FloorData>();
        Assert.False(store.HasJSONData<FloorData>());
        DataFolder.Current.Flush();
        Assert.False(File.Exists(store.DataPath));
    }

    [Theory]
    [InlineData("""{"name":[{"floorIndex":4}]}""", 1)]
    [InlineData("""{"name":[]}""", 0)]
    [InlineData("", null)]
    [InlineData("""{"name":3}""", null)]
    public void A_text_asset_reads_as_a_list_or_as_nothing(string text, int? count)
    {
        Resources.Add("FloorData", new TextAsset(text));

        Assert.Equal(count, store.ReadJson<FloorData>(readFromResources: true)?.Count);
    }

    [Fact]
    public void The_scrambler_shifts_by_the_key_and_loses_no_character()
    {
        // The key's character codes add up to 773 and A is 65, which gives 838, or U+0346, stored
        // as Base64 of its UTF-8 bytes.
        Assert.Equal(Convert.ToBase64String("\u0346"u8), store.Encrypt("A"));

        const string AWKWARD = "ç \ud83d\ude87 \ud600\uda00 \uffff";
        Assert.Equal(AWKWARD, store.Decrypt(store.Encrypt(AWKWARD)));

        store.WriteJson(Floor(1), encrypt: true);
        store.WriteJson(Floor(2), append: true, encrypt: true);
        Assert.Equal(2, store.ReadJson<FloorData>(decrypt: true)?.Count);
        Assert.DoesNotContain("floorIndex", DataFolder.Current.Read("FloorData.json", text => text));
    }

    private static FloorData Floor(int index) => new() { floorIndex = index };

    private IEnumerable<int>? Stored() => store.ReadJson<FloorData>()?.Select(floor => floor.floorIndex);
}
