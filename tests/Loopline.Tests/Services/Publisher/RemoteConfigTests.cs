/*
 * Checks how RemoteConfig reads a served text and how it turns a faulty one down. The Stage made
 * for each test gives it an empty store, and Store looks the instance up on each use, so it
 * follows a change of stage.
 */
using TembrixSDK;

namespace Loopline.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly Stage stage = new();

    private static RemoteConfig Store => RemoteConfig.GetInstance();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Values_are_read_by_kind_and_fall_back_when_absent_or_unreadable()
    {
        Assert.Equal("NOT_TAGGED", Store.userTag);
        // The later of two equal keys wins, so n is -7. Spaces, letter case and the thousands
        // comma are tolerated: "1,000.5" reads as 1000.5.
        Store.Init(PublisherServer.Configuration(false, ("n", "1"), ("n", " -7 "), ("b", " TRUE "), ("f", "1,000.5"), ("word", "many")));

        Assert.Equal(("served", -7, true, 1000.5f), (Store.userTag, Store.GetInt("n", 0), Store.GetBool("b", false), Store.GetFloat("f", 0)));
        Assert.Equal((3, true, 2f), (Store.GetInt("word", 3), Store.GetBool("word", true), Store.GetFloat("word", 2)));
        Assert.Equal(("many", "none"), (Store.Get("word", "none"), Store.Get("absent", "none")));

        using var nextRun = new Stage();
        Assert.Equal(0, Store.GetInt("n", 0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"tag":"t","data":{"keys":["a","b"],"values":["1"]}}""")]
    [InlineData("""{"tag":"t","data":{"keys":["a",null],"values":["1","2"]}}""")]
    [InlineData("""{"tag":"t","data":{"keys":["a","b"],"values":["1",2]}}""")]
    [InlineData("""{"tag":"t","data":{"keys":["a"],"values":["1"]}""")]
    [InlineData("""{"tag":"t","data":{"keys":["a"],"values":["1MEGABYTE"]}}""")]
    public void A_faulty_text_is_logged_and_ignored_whole(string text)
    {
        using var log = new LogLines();

        // The padding alone is as long as the limit, so the JSON around it takes this otherwise
        // valid text over.
        Assert.False(Store.Init(text.Replace("MEGABYTE", new string(' ', RemoteConfig.MAX_TEXT_BYTES))));
        // Some of the texts hold a good first pair, so a 0 for "a" shows that no part was taken.
        Assert.Equal((0, "NOT_TAGGED"), (Store.GetInt("a", 0), Store.userTag));
        Assert.Contains("ignored", Assert.Single(log));
    }
}
